/*
 * Names the clicks that pass through the single mailbox, which holds one string and no hint of the
 * panel it came from. The prefix in each value therefore keeps like-named buttons apart, as with
 * "MMSettings" and "GMSettings". HUDButtonClickedEvent posts its Name, so a value here has to
 * equal that Name exactly for the click to be recognised. The last group differs, since it names
 * scene objects.
 */
namespace YorvantilGame.Device;

public static partial class YCKE
{
    /// <summary>The names that buttons post to the click mailbox, by panel.</summary>
    public static class HUD
    {
        /// <summary>Closes any panel. The back key sends it too.</summary>
        public const string Cancel = "Cancel";

        /// <summary>The main menu.</summary>
        public static class Menu
        {
            /// <summary>
            /// Inside this class, Settings and Help mean these strings and not the sibling classes
            /// of the same names.
            /// </summary>
            public const string NewGame = "MMNewGame";
            public const string Continue = "MMContinue";
            public const string Exit = "MMExit";
            public const string Help = "MMHelp";
            public const string Settings = "MMSettings";
        }

        /// <summary>The choice of difficulty.</summary>
        public static class ComputerLevel
        {
            public const string Easy = "ComputerLevel1";
            public const string Normal = "ComputerLevel2";
            public const string Hard = "ComputerLevel3";
            /// <summary>
            /// Ends in a word where the other levels end in a digit, so a level cannot be read from
            /// the last character of every value.
            /// </summary>
            public const string YorvNeuralNetwork = "ComputerLevelYorvNeuralNetwork";
        }

        /// <summary>The choice of colour.</summary>
        public static class Color
        {
            /// <summary>
            /// Within HUD the name Color means this class, which hides the engine's Color type
            /// there.
            /// </summary>
            public const string Red = "ColorRed";
            public const string Blue = "ColorBlue";
            public const string Green = "ColorGreen";
            public const string Yellow = "ColorYellow";
            public const string Purple = "ColorPurple";
            public const string Orange = "ColorOrange";
            /// <summary>
            /// The value does not follow the constant's name as the others do, so a colour name
            /// cannot be built by putting "Color" before it.
            /// </summary>
            public const string Undead = "ColorMetal";
        }

        /// <summary>The settings panel.</summary>
        public static class Settings
        {
            public const string Sound = "SettingsSound";
            public const string Music = "SettingsMusic";
            /// <summary>
            /// This is the click and not the stored setting: the preference has its own key,
            /// YCKE.Prefs.Music, with the value "Music".
            /// </summary>
            public const string ShowFight = "SettingsFight";
            public const string Credits = "SettingsCredits";
            public const string HighScores = "SettingsHighScores";
            public const string Achievements = "SettingsAchievements";
            public const string ShowLog = "SettingsShowLog";
            public const string ShowCameraMove = "SettingsShowCameraMove";
            /// <summary>
            /// The five graphics values differ only in their last digit, 0 to 4.
            /// </summary>
            public const string SettingsGraphics0 = "SettingsGraphics0";
            public const string SettingsGraphics1 = "SettingsGraphics1";
            public const string SettingsGraphics2 = "SettingsGraphics2";
            public const string SettingsGraphics3 = "SettingsGraphics3";
            public const string SettingsGraphics4 = "SettingsGraphics4";
        }

        /// <summary>The help panel.</summary>
        public static class Help
        {
            public const string Tutorial = "HelpTut";
        }

        /// <summary>The top bar in play.</summary>
        public static class Up
        {
            public const string ShowGameMenu = "UpShowGameMenu";
            public const string EndTurn = "UpEndTurn";
            public const string Demo = "UpDemo";
        }

        /// <summary>The game menu.</summary>
        public static class GameMenu
        {
            public const string MainMenu = "GMMainMenu";
            public const string Settings = "GMSettings";
            public const string Help = "GMHelp";
            public const string Continue = "GMContinue";
        }

        /// <summary>The end-of-game panel.</summary>
        public static class GameOver
        {
            /// <summary>
            /// Differs from the game menu's "GMMainMenu" by one letter, which is enough to tell the
            /// two panels' buttons apart.
            /// </summary>
            public const string MainMenu = "GOMainMenu";
            public const string SubmitScore = "GOSubmitScore";
        }

        /// <summary>The scene objects of the move and ability buttons.</summary>
        public static class Action
        {
            /// <summary>
            /// These have to match the objects' names in the scene, because a lookup by name finds
            /// nothing when the text differs.
            /// </summary>
            public const string Act1 = "TNAct1";
            public const string Act2 = "TNAct2";
            public const string Act3 = "TNAct3";
            public const string Move = "TNActMove";
        }
    }
}
