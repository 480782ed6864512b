using System.Numerics;
using Dorvex.Device;
using Dorvex.Testing;
using Stage;
using YorvantilGame.Device;
using YorvantilGame.Engine;

namespace Dorvex.Bench;

/// <summary>Knows the click that a sensible player would make next, so it can tell a dead end from bad luck.</summary>
internal sealed class Guide(GameScreen screen, Random dice)
{
    private const int MostClicksToMoveOn = 100;

    private static readonly string[] Onward =
        [YCKE.Tutorial.Next, YCKE.Tutorial.Yes, YCKE.HUD.GameMenu.Continue, YCKE.HUD.GameOver.MainMenu];

    private Command? _command;

    // A command is kept between clicks, and must not outlive its game: the next may be on another board.
    private Cavern.GameSetting? _commandsGame;

    private static (YESS.Mode, bool, int, int, int, int) Progress => (
        YESS.CurrentMode, YESS.TutorialOn, Y.Tutorial.Step,
        Den.Cave.Units_Real.Count, Den.Cave.Game.CurrentTurn, Y.MainScene.HumanMovesTakenThisTurn);

    /// <exception cref="TimeoutException">Nothing moves the game on.</exception>
    public void MoveOn()
    {
        screen.WaitUntilIdle();
        var before = Progress;
        for (var clicks = 0; before == Progress && World.ExitCode is null; clicks++)
        {
            if (clicks == MostClicksToMoveOn)
            {
                throw new TimeoutException($"No click leads on from {before}, with the message \"{screen.Message}\".");
            }

            if (NextClick() is { } point)
            {
                screen.Tap(point);
            }

            screen.Step();
            screen.WaitUntilIdle();
        }
    }

    /// <summary>Null when there is nothing to do but wait. The game must be idle.</summary>
    public Vector2? NextClick() => YESS.CurrentMode switch
    {
        _ when Array.Find(Onward, screen.CanClick) is { } button => screen.PointOf(button),
        _ when YESS.TutorialOn => InTutorial(Y.Tutorial.CurrentStep),
        YESS.Mode.Game => InBattle(),
        YESS.Mode.UnitPlacement when L.PlacementControl.SettingArchetype is not null =>
            screen.Reach(dice.AnyOf(Den.Cave.Map.StartingBlockIDsAll[Battle.HumanID]) ?? 0),
        YESS.Mode.Settings or YESS.Mode.Help or YESS.Mode.Credits or YESS.Mode.EndOfGame =>
            AnyButton(name => name == YCKE.HUD.Cancel),
        YESS.Mode.MainMenu => AnyButton(name => name is YCKE.HUD.Menu.NewGame or YCKE.HUD.Menu.Continue or YCKE.HUD.Menu.Help),
        _ => AnyButton(name => name != YCKE.HUD.Cancel),
    };

    private Vector2? AnyButton(Func<string?, bool> wanted) =>
        dice.AnyOf(screen.Buttons.Where(found => wanted(found.Button.Name)).Select(found => found.Point));

    private Vector2? InTutorial(TutorialStep step) =>
        step.TargetBlockID != 0 ? screen.PointOf(step.TargetBlockID) : AnyButton(name => name == step.TargetButton);

    /// <summary>A command takes up to three clicks, and the monkey may come between them.</summary>
    private Vector2? InBattle()
    {
        var hud = L.HUDControl;
        var kept = _commandsGame == Den.Cave.Game ? _command : null;
        var command = kept ?? new ScriptedSide(L.GameControl, Battle.HumanID, dice.Next()).NextCommand();
        (_command, _commandsGame) = (null, Den.Cave.Game);
        var ship = command is null ? null : Den.Cave.Units_Real.GetValueOrDefault(command.UnitID);
        if (command is null || ship is not { HumanControlled: true, LocationBlockID: { } from, MovePoints: > 0 })
        {
            return null;
        }

        if (hud.ChosenUnit != ship || hud.CurrentUnitGameMode == HUDDuringGameControllerBase.UnitGameMode.Nothing)
        {
            _command = command;
            return screen.Reach(from);
        }

        if ((hud.AttackingWithAbility ?? ship.Archetype.AbilityMove) == command.Ability)
        {
            return screen.Reach(command.BlockID);
        }

        _command = command.Ability.When.CountsAsTurn && ship.Archetype.Abilitys.ContainsValue(command.Ability) ? command : null;
        return AnyButton(name => name == CKE.HUD.Action.Move
            ? command.Ability == ship.Archetype.AbilityMove
            : hud.ActiveHBCE.GetValueOrDefault(name ?? "")?.Txt?.Text == command.Ability.Who.Name);
    }
}
