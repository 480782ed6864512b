using Dorvex.Device;
using YorvantilGame.Device;
using YorvantilGame.Engine;

namespace Dorvex.Testing;

// What a player does with several clicks.
public sealed partial class GameScreen
{
    private const int MostCommandsInATurn = 30;

    /// <summary>Goes from the main menu to deployment.</summary>
    public void NewGame(
        string board = CKE.HUD.MapType.OpenSpace,
        string victory = CKE.HUD.Victory.KillAll,
        string level = YCKE.HUD.ComputerLevel.Easy,
        string color = YCKE.HUD.Color.Green) => Click(YCKE.HUD.Menu.NewGame, level, color, victory, board);

    public void DeployAutomatically() => Click(CKE.HUD.UnitSelect.Default);

    /// <summary>Makes a battle, set up ship by ship, the saved game, and starts the program again.</summary>
    public void Save(Battle battle, int turnOf = Battle.HumanID)
    {
        SavedGame = battle.Host.GenerateLoadGameDataXML(turnOf, playerTurnsTaken: 0, tag: "");
        Restart();
    }

    /// <summary>Plays on from a battle. Its units are made anew, so look them up in the current game afterwards.</summary>
    public void Continue(Battle battle, int turnOf = Battle.HumanID)
    {
        Save(battle, turnOf);
        Click(YCKE.HUD.Menu.Continue);
    }

    public void LeaveToMainMenu() =>
        Click(Scene.GameIsOver ? [YCKE.HUD.GameOver.MainMenu] : [YCKE.HUD.Up.ShowGameMenu, YCKE.HUD.GameMenu.MainMenu]);

    /// <summary>The name that the chosen ship's button for an ability posts.</summary>
    public string ButtonOf(Ability ability) =>
        Buttons.First(found => found.Button.Txt?.Text == ability.Who.Name).Button.Name;

    /// <summary>Gives a command by its clicks, and waits for all that follows, the computer's turn included.</summary>
    public void Play(Command command)
    {
        var ship = Den.Cave.GetUnit_AreYouSure(command.UnitID);
        ClickBlock(ship.LocationBlockID ?? Navigator.NoBlock);
        if (command.Ability != ship.Archetype.AbilityMove)
        {
            Click(ButtonOf(command.Ability));
        }

        if (command.Ability == ship.Archetype.AbilityMove || command.Ability.When.CountsAsTurn)
        {
            ClickBlock(command.BlockID);
        }
    }

    /// <summary>Plays the human's turn with a simple attacker, until the computer has answered or the game is over.</summary>
    public void PlayTurn()
    {
        var turn = Den.Cave.Game.CurrentTurn;
        var side = new ScriptedSide(L.GameControl, Battle.HumanID, _seed + turn);
        bool IsOver() => YESS.CurrentMode != YESS.Mode.Game || Den.Cave.Game.CurrentTurn != turn;

        for (var given = 0; !IsOver() && side.NextCommand() is { } command; given++)
        {
            Play(given < MostCommandsInATurn ? command : throw new TimeoutException($"{command} has no effect: \"{Message}\"."));
        }

        WaitUntil(() => IsIdle && IsOver());
    }
}
