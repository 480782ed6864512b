namespace YorvantilGame.Engine;

public static partial class YESS
{
    /// <summary>Whether the game has ended, and who won. A new one says that it goes on.</summary>
    public sealed class GameOver : DCopy<GameOver>
    {
        public int WinningPlayerID { get; set; } = -1;
        public bool Over { get; set; }

        public GameOver Copy() => new() { WinningPlayerID = WinningPlayerID, Over = Over };

        public override string? ToString() =>
            Production ? null : $"[Over={Over.Display()} Winner={WinningPlayerID.DisplayAny()}]";
    }
}
