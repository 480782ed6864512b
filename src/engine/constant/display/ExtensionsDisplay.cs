namespace YorvantilGame.Engine;

/// <summary>Lines numbers up in the debug log's columns.</summary>
public static class ExtensionsDisplay
{
    public static string Pad10(this float value) => value.Display().PadLeft(10);
}
