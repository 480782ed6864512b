namespace YorvantilGame.Engine;

public sealed partial class Cavern
{
    /// <summary>The settings and counters of one game.</summary>
    public sealed class GameSetting
    {
        private static readonly Lock Locker = new();

        public int GameID { get; set; }
        public VictoryWithOptions? VictoryWithOpt { get; set; }
        public YESS.Level DifficultyLevel { get; set; }

        /// <summary>How many turns the computer has played.</summary>
        public int CurrentTurn { get; set; }

        /// <summary>The last ID handed out.</summary>
        public int NewIDs { get; set; }

        public int GetNewID()
        {
            lock (Locker)
            {
                if (NewIDs == int.MaxValue)
                {
                    NewIDs = int.MinValue;
                }

                return ++NewIDs;
            }
        }
    }
}
