using System.Numerics;
using Stage;

namespace Dorvex.Scenes;

/// <summary>The look of the tutorial's circles: glowing, pulsing rings in a colour that the HUD does not use at rest.</summary>
internal static class TutorialRings
{
    public const float PulseSeconds = 1.1f;

    /// <summary>The room between a ring and its picture's edge, for the glow.</summary>
    public const float Glow = 20;

    private static readonly Dictionary<Vector2, Picture> PicturesBySize = [];

    public static Color Color => Theme.Warning;

    public static Picture OnBoard { get; } = Ring(new Vector2(180), Shape.Circle(90, 90, 90 - Glow), width: 8);

    /// <summary>From 0 up to 1 and back over one pulse.</summary>
    public static float Swell(float progress) => 0.5f - (0.5f * MathF.Cos(MathF.Tau * progress));

    /// <summary>A ring with straight sides, which hugs a wide button where an ellipse would take in its neighbours.</summary>
    public static Picture OnHud(Vector2 size)
    {
        const float R = 24;
        if (!PicturesBySize.TryGetValue(size, out var picture))
        {
            var side = size - new Vector2(2 * (Glow + R));
            picture = PicturesBySize[size] = Ring(size, new Shape(FormattableString.Invariant($"""
                M{Glow + R} {Glow} h{side.X} q{R} 0 {R} {R} v{side.Y} q0 {R} {-R} {R}
                h{-side.X} q{-R} 0 {-R} {-R} v{-side.Y} q0 {-R} {R} {-R} Z
                """)), width: 5);
        }

        return picture;
    }

    private static VectorPicture Ring(Vector2 size, Shape outline, float width) => new(
        size.X,
        size.Y,
        outline with { Stroke = Color.WithAlpha(0.8f), StrokeWidth = 1.8f * width, Blur = 6 },
        outline with { Stroke = Color, StrokeWidth = width });
}
