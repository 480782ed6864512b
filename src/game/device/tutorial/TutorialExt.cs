/*
 * Supplies the tutorial's steps to the base class and changes the game at steps 9, 10 and 28. The
 * steps' texts and targets name blocks by number, so the fleets placed here must stand where
 * TutorialSteps expects them. StartBattle fills both sides, weakens one enemy and only then begins
 * play.
 */
using static Dorvex.Engine.Archetypes;

namespace Dorvex.Device;

/// <summary>The space game's tutorial: its script, and the steps at which it sets the scene for the player.</summary>
public sealed class TutorialExt : TutorialBase
{
    private const int EnemyDestroyerBlockID = 68;
    private const int EnemyDestroyerHealth = 5;

    /// <summary>
    /// Leaves out the Dreadnought on block 20 and the Cloaker on block 19, which are placed in
    /// earlier steps. Block 4 takes the second Cloaker, the one that Step9 asks for.
    /// </summary>
    private static readonly (Archetype Ship, int BlockID)[] RestOfOwnFleet =
    [
        (Cloaker, 4), (Carrier, 22), (Frigate, 7), (Frigate, 8),
        (Battlecruiser, 25), (Battlecruiser, 23), (Destroyer, 36), (Destroyer, 39),
    ];

    /// <summary>
    /// Step24 targets the Dreadnought on block 67, and Step16 circles the Destroyer on block 68.
    /// </summary>
    private static readonly (Archetype Ship, int BlockID)[] EnemyFleet =
        [(Dreadnought, 67), (Cloaker, 81), (Destroyer, EnemyDestroyerBlockID), (Battlecruiser, 97)];

    public override int LastStepNumber => TutorialSteps.TutorialStepsByStep.Count;

    public override Navigator? GetMap() => null;

    public override IReadOnlyDictionary<int, TutorialStep> GetTutSteps() => TutorialSteps.TutorialStepsByStep;

    protected override void NextSpecial()
    {
        switch (Step)
        {
            case 9:
                // Step8 asks for a Cloaker on block 19, and the script places it on entering step
                // 9. One of the two is then left, hence x1.
                Deploy(Players.Player1, (Cloaker, 19));
                L.PlacementControl.CurrentSelectedTNNumberLeft?.Text = "x1";
                break;
            case 10:
                StartBattle();
                break;
            case 28:
                TTutorialNext.Text = "End";
                break;
        }
    }

    private static void StartBattle()
    {
        Deploy(Players.Player1, RestOfOwnFleet);
        Deploy(Players.Player2, EnemyFleet);
        WeakenEnemyDestroyer();
        Y.MainScene.GameModeStep1();
        Y.MainScene.HUDShow(YESS.HUD.Log, false);
        L.GameControl.RiskPreload();
    }

    private static void Deploy(Player player, params ReadOnlySpan<(Archetype Ship, int BlockID)> fleet)
    {
        foreach (var (ship, blockID) in fleet)
        {
            L.PlacementControl.TutorialUnitPlacement(ship, Den.Cave.Blocks[blockID], player, !player.IsComputer);
        }
    }

    /// <summary>
    /// Finds the ship by its block, so it must follow the enemy's deployment; with no unit on block
    /// 68, First throws. The bar is redrawn because the health is set directly.
    /// </summary>
    private static void WeakenEnemyDestroyer()
    {
        var destroyer = Den.Cave.Units_Real.Values.First(unit => unit.LocationBlockID == EnemyDestroyerBlockID);
        destroyer.HealthPoints = EnemyDestroyerHealth;
        Y.GroupUnitControl.DrawHPMana(destroyer, null);
    }
}
