namespace Stage;

/// <summary>A colour as the screen shows it, 0 to 1 a component, with straight alpha.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Clear => default;

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>Reads 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1) =>
        new((byte)(rgb >> 16) / 255f, (byte)(rgb >> 8) / 255f, (byte)rgb / 255f, alpha);

    public static Color Lerp(Color from, Color to, float t) => FromVector(Vector4.Lerp(from.ToVector(), to.ToVector(), t));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>The same hue, lighter or darker.</summary>
    public Color Scaled(float brightness) => new(R * brightness, G * brightness, B * brightness, A);

    /// <summary>The colour as it is drawn: components above 1 draw as 1.</summary>
    public Color Clamped() => FromVector(Vector4.Clamp(ToVector(), Vector4.Zero, Vector4.One));

    public Vector4 ToVector() => new(R, G, B, A);

    private static Color FromVector(Vector4 v) => new(v.X, v.Y, v.Z, v.W);
}
