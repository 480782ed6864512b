using static YorvantilGame.Engine.YESS.Computer2;

namespace YorvantilGame.Engine;

/// <summary>How far the search looks at one difficulty, and the share of the progress bar that each of its steps fills.</summary>
internal readonly record struct SearchDepth(int LastGeneration, bool WeighsReplies, float Tick)
{
    public static SearchDepth Current => Den.Cave.Game.DifficultyLevel switch
    {
        YESS.Level.Easy => new(MaxGeneration.Easy, WeighsReplies: false, Ticker.Easy),
        YESS.Level.Normal => new(MaxGeneration.Normal, WeighsReplies: true, Ticker.Normal),
        YESS.Level.Hard => new(MaxGeneration.Hard, WeighsReplies: true, Ticker.Hard),

        // Each further generation has four times the steps of the one before.
        _ => new(MaxGeneration.Hard + 1, WeighsReplies: true, Ticker.Hard / 4),
    };
}
