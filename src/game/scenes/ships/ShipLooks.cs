using Stage;
using static YorvantilGame.Engine.YESS;

namespace Dorvex.Scenes;

/// <summary>The materials of a hull's slots (bare metal, paint and shadow) in each player colour and under a cloak.</summary>
public static class ShipLooks
{
    private static readonly Material Metal = new() { Texture = Plating.Picture, Shine = 0.16f, Rim = 0.7f };

    private static readonly Material Shadow = Material.Flat with { Color = Color.Hex(0x05081a, 0.4f), Order = -1 };

    private static readonly Material Ghost = new() { Blend = Blend.Alpha, Color = Color.Hex(0x7fa8e8, 0.4f), Rim = 2.5f };

    public static Material[] Of(PlayerColor color) => color == PlayerColor.Stealth
        ? [Ghost, Ghost with { Color = Paint(color) }, Shadow with { Color = Color.Clear }]
        : [Metal, Metal with { Color = Paint(color), Shine = 0.06f, Rim = 0.3f }, Shadow];

    /// <summary>A side's colour in lines of light, where bare metal would be lost against space.</summary>
    public static Color Light(PlayerColor color) => color == PlayerColor.Undead ? Color.Hex(0xc4cede) : Paint(color);

    public static Color Paint(PlayerColor color) => color switch
    {
        PlayerColor.Red => Color.Hex(0xf5333f),
        PlayerColor.Blue => Color.Hex(0x2f86ff),
        PlayerColor.Green => Color.Hex(0x2bd96a),
        PlayerColor.Yellow => Color.Hex(0xffdc2e),
        PlayerColor.Purple => Color.Hex(0xb455ff),
        PlayerColor.Orange => Color.Hex(0xff8420),
        PlayerColor.Stealth => Color.Hex(0xb5e2ff, 0.5f),
        _ => Color.Hex(0x778092),
    };
}
