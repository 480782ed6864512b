using System.Diagnostics.CodeAnalysis;

namespace YorvantilGame.Engine;

/// <summary>The engine's shared vocabulary: its constants, enumerations and process-wide switches.</summary>
public static partial class YESS
{
    public const bool HumanAlwaysFirst = true;
    public const bool ComputerAlwaysFirst = false;
    public const OS OSType = OS.Android;

    /// <summary>While set, no debug text is built and only exceptions are logged.</summary>
    public static bool Production { get; set; } = true;

    public static bool TutorialOn { get; set; }

    public static int TutorialTurnsTaken { get; set; }

    public static Mode CurrentMode { get; set; } = Mode.MainMenu;

    /// <summary>The game whose rules run.</summary>
    public static Games Game { get; set; }

    public static SystemLanguage Language => SystemLanguage.English;

    // The runtime picks the moment at which this is created, so reseeding here would spoil a pinned game.
    public static Randomizer Rand { get; } = new();

    public static int RandBetweenInclusive(int min, int max) => Rand.RandBetweenInclusive(min, max);

    /// <summary>Any one of the values, or <paramref name="defaulted"/> if there is none.</summary>
    [return: NotNullIfNotNull(nameof(defaulted))]
    public static T? GetRandomDictionaryMember<T>(IReadOnlyDictionary<int, T> dictionary, T? defaulted) where T : notnull =>
        dictionary.Count == 0 ? defaulted : dictionary.Values.ElementAt(RandBetweenInclusive(0, dictionary.Count - 1));

    /// <summary>What kills and damage add to a player's score.</summary>
    public static class Points
    {
        public const int PerUnitAlive = 100;
        public const int DamageMultiplier = 5;
    }

    /// <summary>The limits of the computer player's search.</summary>
    public static class Computer2
    {
        public const bool Threading = true;
        public const int Threads = 2;
        public const int MaxMovers = 10;

        /// <summary>The search plans one more generation while its number is below this.</summary>
        public static class MaxGeneration
        {
            public const int Easy = 0;
            public const int Normal = 1;
            public const int Hard = 2;
        }

        /// <summary>How far the progress shown grows with each step of the search.</summary>
        public static class Ticker
        {
            public const float Easy = 0.09523714f;
            public const float Normal = 0.0666f;
            public const float Hard = 0.016f;
        }
    }
}
