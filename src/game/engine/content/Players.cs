using YorvantilGame.Engine;

namespace Dorvex.Engine;

/// <summary>The human and the computer. Every game shares these two records and sets their colours anew.</summary>
public static class Players
{
    public static Player Player1 { get; } = new()
    {
        PlayerID = 1,
        Team = new() { TeamID = 1, Name = "Team1" },
        Name = "Human",
        Strat = Startegies.Human,
        Color = YESS.PlayerColor.Red,
    };

    public static Player Player2 { get; } = new()
    {
        PlayerID = 2,
        Team = new() { TeamID = 2, Name = "Team2" },
        Name = "Computer",
        IsComputer = true,
        Strat = Startegies.Neutral,
        Color = YESS.PlayerColor.Blue,
    };

    public static Dictionary<int, Player> PlayersByID { get; } =
        new[] { Player1, Player2 }.ToDictionary(player => player.PlayerID);
}
