namespace YorvantilGame.Device;

/// <summary>The texts that the scene shows to the player, in the one place where they would be translated.</summary>
public static class YTranslate
{
    public static string OpponentsTurn => Translated("Opponent's turn");

    public static string YourTurn => Translated("Your turn");

    public static string YourMove => Translated("Your move");

    public static string NoUnitCanAct => Translated("No unit can act, so the turn passes");

    public static string Easy => Translated("Easy");

    public static string Normal => Translated("Normal");

    public static string Hard => Translated("Hard");

    public static string DeepSearch => Translated("Deep Search");

    public static string Multiplayer => Translated("Multiplayer");

    public static string OnlyStealthersAlive => Translated("Only hidden units left!");

    public static string Loading => Translated("Loading...");

    public static string CalculatingTurn => Translated("Calculating Turn");

    public static string StealtherFound => Translated("Calculating Turn");

    public static string YouWin => Translated("You win!!!");

    public static string YouLost => Translated("You lost!");

    public static string SavedGameUnreadable => Translated("The saved game cannot be loaded.");

    public static string SaveFailed => Translated("The game could not be saved.");

    public static string ComputerTurnFailed => Translated("The computer's turn failed. Your saved game is kept.");

    /// <summary>A text in the player's language. English is the only one so far, and stands in for any other.</summary>
    public static string Translated(string english) => YESS.Language switch
    {
        _ => english,
    };
}
