namespace YorvantilGame.Engine;

/// <summary>Where the one current game lives.</summary>
public static class Den
{
    public static Cavern Cave { get; set; } = new();
}
