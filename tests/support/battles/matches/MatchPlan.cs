using Dorvex.Engine;
using YorvantilGame.Engine;

namespace Dorvex.Testing;

/// <summary>Everything that decides a whole game: the same plan plays the same game.</summary>
public sealed record MatchPlan(int Seed, DYESS.MapType Board, DYESS.VictoryType Goal, YESS.Level Level)
{
    private static readonly YESS.Level[] Levels = [YESS.Level.Easy, YESS.Level.Normal, YESS.Level.Hard];

    public VictoryWithOptions Victory => Goal switch
    {
        DYESS.VictoryType.DestroyCarrier => Engine.Victory.BoomCarrier,
        DYESS.VictoryType.DestroyDreadnought => Engine.Victory.BoomDreadnought,
        DYESS.VictoryType.DestroySpaceStation => Engine.Victory.BoomSpaceStation,
        _ => Engine.Victory.KillAllHumans,
    };

    /// <summary>Any 36 seeds in a row cover every board, victory and level.</summary>
    public static MatchPlan ForSeed(int seed)
    {
        var boards = Enum.GetValues<DYESS.MapType>();
        var goals = Enum.GetValues<DYESS.VictoryType>();
        return new MatchPlan(
            seed,
            boards[seed % boards.Length],
            goals[seed / boards.Length % goals.Length],
            Levels[seed / boards.Length / goals.Length % Levels.Length]);
    }
}
