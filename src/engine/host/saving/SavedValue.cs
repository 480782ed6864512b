namespace YorvantilGame.Engine;

/// <summary>How flags and optional values are held in the saved records' plain numbers.</summary>
internal static class SavedValue
{
    /// <summary>No ID, where there is no flag to say so.</summary>
    public const int None = -1;

    public static int Flag(bool set) => set ? 1 : 0;

    public static bool IsSet(int flag) => flag == 1;

    public static int? Optional(int value, int hasValue) => IsSet(hasValue) ? value : null;

    public static int? OptionalID(int id) => id == None ? null : id;
}
