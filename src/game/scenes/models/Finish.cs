using Stage;

namespace Dorvex.Scenes;

/// <summary>The surface of a part. A painted one is multiplied by the colour of the ship's side.</summary>
internal sealed record Finish(Color Color, float Glow = 0, bool Painted = false)
{
    public static Finish Armour { get; } = new(Color.Hex(0xd8dee9));
    public static Finish Steel { get; } = new(Color.Hex(0x9da8bc));
    public static Finish Frame { get; } = new(Color.Hex(0x565f75));
    public static Finish Recess { get; } = new(Color.Hex(0x1a1f2c));
    public static Finish Brass { get; } = new(Color.Hex(0xc9a66b));
    public static Finish Solar { get; } = new(Color.Hex(0x2b4a8f), Glow: 0.3f);
    public static Finish Paint { get; } = new(Color.White, Glow: 0.25f, Painted: true);
    public static Finish Lamp { get; } = new(Color.White, Glow: 1, Painted: true);
    public static Finish Window { get; } = new(Color.Hex(0xffe9b8), Glow: 1);
    public static Finish Energy { get; } = new(Color.Hex(0x6fdcff), Glow: 1);
    public static Finish Crystal { get; } = new(Color.Hex(0x4fd1ff), Glow: 0.7f);
    public static Finish WhiteHeat { get; } = new(Color.Hex(0xe6faff), Glow: 1);

    /// <summary>A light has neither shadows nor plating.</summary>
    public bool IsLight => Glow > 0.5f;
}
