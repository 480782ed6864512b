/*
 * Plays through the HUD as a person would: a Battle is handed to Screen.Continue, blocks and
 * buttons are clicked, and the message, panels, button colours and count of plays are read back.
 * Clicking an own ship chooses it for a move, an ability button changes what the next click on a
 * block does, and that click carries out the command. The base class gives each test its own
 * Screen.
 */
using Dorvex.Device;
using Dorvex.Engine;
using Dorvex.Scenes;
using Dorvex.Testing;
using YorvantilGame.Device;
using YorvantilGame.Engine;
using static Dorvex.Engine.Archetypes;

namespace Dorvex.Tests;

public sealed class CommandTests : ScreenTest
{
    private static HUDController Hud => L.HUDControl;

    /// <summary>
    /// Read from the HUD on each use. Hidden and empty lines drop out and the rest keep this order,
    /// so Details[0] is the name whenever a ship is shown.
    /// </summary>
    private static string[] Details =>
    [
        .. new[]
        {
            Hud.HTUName, Hud.HTUHP, Hud.HTUMove, Hud.HTUProjectileDef, Hud.HTUEnergyDef,
            Hud.HTUAbility1, Hud.HTUAbility2, Hud.HTUAbility3, Hud.HTUEffects,
        }.Where(line => line.IsRunning && line.Text != "").Select(line => line.Text),
    ];

    /// <summary>
    /// The tests address ships by these blocks, so moving one here changes what their clicks hit.
    /// </summary>
    private static Battle Skirmish() => Battle.OnOpenSpace()
        .Human(Dreadnought, at: 7).Human(Frigate, at: 8).Human(Cloaker, at: 0).Human(Carrier, at: 14)
        .Computer(Destroyer, at: 37).Computer(Cloaker, at: 200);

    [Fact]
    public void ARefusedCommandIsExplainedAndCostsNoPlay()
    {
        Screen.Continue(Skirmish());
        Screen.ClickBlock(7);
        Assert.Equal("Select place to move Dreadnought", Screen.Message);

        // With a move pending, a click on another own ship chooses that ship and is not taken as a
        // target.
        Screen.ClickBlock(8);
        Assert.Equal("Select place to move Frigate", Screen.Message);

        Screen.Click(CKE.HUD.Action.NanobotDrill);
        Assert.Equal("Select place to use Nanobot Drill", Screen.Message);

        Screen.ClickBlock(150);
        Assert.Equal("Out of range!", Screen.Message);
        // The refusal also drops the chosen ship, so the player has to start again with a click on
        // a ship.
        Assert.Null(Hud.ChosenUnit);
        Assert.Equal(0, Screen.Scene.HumanMovesTakenThisTurn);
    }

    [Fact]
    public void TheMoveButtonGoesBackFromAnAbilityToTheMove()
    {
        Screen.Continue(Skirmish());
        Screen.ClickBlock(7);
        Screen.Click(CKE.HUD.Action.MegaGun, CKE.HUD.Action.Move);
        Assert.Equal([CKE.HUD.Action.Move], Screen.ButtonsColoured(HUDButtonClickedEvent.Green));

        // If the Mega Gun were still selected, this click would fire at block 21 and not move the
        // ship there.
        Screen.ClickBlock(21);
        Assert.Equal(Dreadnought, Den.Cave.GetUnitByBlockID_AreYouSure(21)?.Archetype);
        Assert.Equal(1, Screen.Scene.HumanMovesTakenThisTurn);
    }

    [Theory]
    [InlineData(8, CKE.HUD.Action.AntiGunShield, "Emitting Aura")]
    [InlineData(0, CKE.HUD.Action.Cloak, "STEALTH")]
    public void AFreeAbilityIsUsedAtOnceWithoutAskingWhere(int blockID, string button, string status)
    {
        Screen.Continue(Skirmish());
        Screen.ClickBlock(blockID);
        Screen.Click(button);
        // An empty message means that no target was asked for; the button alone has used the
        // ability, and no play is counted.
        Assert.Empty(Screen.Message);
        Assert.Equal(0, Screen.Scene.HumanMovesTakenThisTurn);

        // Chooses the ship again, because the panels and button colours describe the ship that is
        // chosen.
        Screen.ClickBlock(blockID);
        Assert.Equal(status, Hud.HTUEffects.Text);
        Assert.Equal([button], Screen.ButtonsColoured(HUDButtonClickedEvent.Yellow));

        // The yellow button belongs to the ship whose ability is on, so choosing the Dreadnought
        // must clear it.
        Screen.ClickBlock(7);
        Assert.Empty(Screen.ButtonsColoured(HUDButtonClickedEvent.Yellow));
    }

    [Fact]
    public void AnAbilityThatCannotBeUsedLooksItAndSaysWhy()
    {
        Screen.Continue(Skirmish());
        Screen.ClickBlock(14);
        // The Carrier starts with a full stock of 8 starfighters: it can launch them but has no
        // room to build, so only the second button is greyed. Clicking it still gives the reason.
        Assert.Equal((Theme.Text, Theme.Unavailable), (Hud.HBAbility1.Txt?.Color, Hud.HBAbility2.Txt?.Color));

        Screen.Click(CKE.HUD.Action.BuildStarFighter);
        Assert.Equal("You do not have room for anymore Starfighters!", Screen.Message);
    }

    [Fact]
    public void ThePanelsDescribeTheChosenShip()
    {
        var battle = Skirmish();
        // Used before the game is loaded: the frigate on block 8 shields the Dreadnought on 7,
        // which is the +2 in its energy defence below.
        battle.Use(Frigate, Abilitys.FrigateShieldEnergy);
        Screen.Continue(battle);

        Screen.ClickBlock(7);
        Assert.Equal(
            [
                "Dreadnought", "HP: 10", "Move: 3", "Projectile Def: 5", "Energy Def: 8+2",
                "Mega Gun", "Diablo Gun", "Hellfire Missile: x2",
            ],
            Details);
        // Abilities without a stock show ∞; only the missile has a number to count down.
        Assert.Equal(["∞", "∞", "x8"], [Hud.TNAct1NumberLeft.Text, Hud.TNAct2NumberLeft.Text, Hud.TNAct3NumberLeft.Text]);

        Screen.ClickBlock(14);
        Assert.Contains("Starfighter: 2x8", Details);
        Assert.False(Hud.HBAbility3.IsRunning);
    }

    [Fact]
    public void AHiddenEnemyAnswersAClickAsAnEmptyBlockDoes()
    {
        var battle = Skirmish();
        battle.Use(battle.Enemy(Cloaker), Abilitys.CloakStealth);
        Screen.Continue(battle);

        Screen.ClickBlock(37);
        // A visible enemy is described like an own ship, but no move is offered for it.
        Assert.Equal("Destroyer", Details[0]);
        Assert.False(Screen.CanClick(CKE.HUD.Action.Move));

        Screen.ClickBlock(200);
        // Empty panels keep the click from giving away where the cloaked ship stands.
        Assert.Empty(Details);
    }

    [Fact]
    public void TheLastHiddenEnemyIsShownAndAnnouncedInThisTurnAndTheNext()
    {
        var battle = Battle.OnOpenSpace().Human(Destroyer, at: 7).Human(Frigate, at: 0)
            .Computer(Frigate, at: 22, health: 1).Computer(Cloaker, at: 224);
        var cloaker = battle.At(224);
        battle.Use(cloaker, Abilitys.CloakStealth);
        Screen.Continue(battle);
        // The enemy frigate is still alive and visible, so the Cloaker may stay hidden for now.
        Assert.True(Spectator.ViewOf(cloaker).IsHidden);

        // Kills the frigate, which has 1 health left, so that the cloaked ship is the only enemy.
        Screen.Play(new Command(battle.At(7).UnitID, Abilitys.DestroyerPlasma, 22));
        AssertShownAndAnnounced();

        // Moves the second ship, after which the turn counter stands at 1. The reveal must hold
        // there too and not end with the turn that caused it.
        Screen.ClickBlock(0);
        Screen.ClickBlock(1);
        Assert.Equal(1, Den.Cave.Game.CurrentTurn);
        AssertShownAndAnnounced();

        void AssertShownAndAnnounced() =>
            Assert.Equal((false, "Only hidden units left!"), (Spectator.ViewOf(cloaker).IsHidden, Hud.GamePermText?.Text));
    }
}
