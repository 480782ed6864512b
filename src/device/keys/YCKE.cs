/*
 * Gathers the fixed strings that separate parts of the engine must agree on, and turns touches and
 * command results into text. Prefs and Leaderboard values identify data kept elsewhere, so
 * changing one cuts the link to what was stored under the old text. The messages in Errors are
 * only shown and carry no such tie.
 */
namespace YorvantilGame.Device;

/// <summary>The engine's constant keys: names of scenes, preferences and buttons, health colours and error texts.</summary>
public static partial class YCKE
{
    /// <summary>
    /// The invariant culture keeps a point as the decimal sign on every device. The first p is the
    /// phase and the last the position; t is the frame's time step, not a time taken from the
    /// touch, and r is always 0.
    /// </summary>
    public static string TouchToString(Touch touch) =>
        FormattableString.Invariant($"[p={touch.Phase} t={FrameClock.DeltaSeconds} d={touch.Delta} r=0 p={touch.Position}]");

    /// <summary>The names of the scenes.</summary>
    public static class Scene
    {
        public const string Board = "Board";
        public const string Splash = "Splash";
    }

    /// <summary>The keys of the preferences store.</summary>
    public static class Prefs
    {
        public const string Sound = "Sound";
        public const string Music = "Music";
        public const string ShowFights = "ShowFights";
        public const string ShowLog = "ShowLog";
        public const string AutoCameraMove = "ShowCameraMove";
        /// <summary>
        /// The digit is part of the key's text and says nothing about the level stored under it.
        /// </summary>
        public const string GraphicsLevel = "GraphicsLevel3";
        public const string FirstTime = "FirstTime";
        public const string GamesPlayed = "GamesPlayed";
        public const string GameData = "GameData";
        public const string Rating = "Rating";
        public const string LastNameUsed = "LastNameUsed1a";
    }

    /// <summary>What the tutorial's buttons post.</summary>
    public static class Tutorial
    {
        public const string Next = "TutNext";
        public const string Yes = "TutYes";
        public const string No = "TutNo";
    }

    /// <summary>The identifier of each difficulty's leaderboard.</summary>
    public static class Leaderboard
    {
        /// <summary>
        /// Counts from 0, whereas the buttons in HUD.ComputerLevel count from 1: easy is Rating0
        /// here but "ComputerLevel1" there.
        /// </summary>
        public static string Rating0 => "easy";

        public static string Rating1 => "normal";

        public static string Rating2 => "hard";

        public static string RatingWWW => "neural-network";
    }

    /// <summary>What the player is told about a command's result.</summary>
    public static class Errors
    {
        /// <summary>
        /// Results without an arm of their own get the general refusal at the end. A new result
        /// that means success therefore needs its own arm, or the player is told that the command
        /// failed.
        /// </summary>
        public static string FriendlyError(YESS.Success suc) => suc switch
        {
            YESS.Success.UnitMoved or YESS.Success.AbilitySuccessful => "Success!",
            YESS.Success.UnitNotEnoughMovePoints => "Not enough move points!",
            YESS.Success.UnitNotAllowedOnTerrain => "Unit is not allowed on that terrain!",
            YESS.Success.EnemyUnitOnTileAlready or YESS.Success.FriendlyUnitOnTileAlready => "There's already a unit there!",
            YESS.Success.NoAttackSpecified => "Attack not specified!",
            YESS.Success.NoValidUnitFoundForAbility => "No valid target selected!",
            YESS.Success.UnitNotEnoughManaPoints => "Not enough mana points!",
            YESS.Success.UnitSkillOutOfRange => "Out of range!",
            YESS.Success.UnitNotEnoughProjectilesRemain => "Out of missiles or Starfighters!",
            YESS.Success.AuraAlreadyUp => "Aura already in place!",
            YESS.Success.UnitAbilityOnCooldown => "Ability on cooldown!",
            _ => "Unable to execute command!",
        };
    }
}
