/*
 * Computes the sky in two layers, a nebula made from layered noise and a field of stars drawn as
 * shapes, and sets the lights for the objects in front. Layers must stay below StarColors, because
 * Stars reads those colours while the class initialises.
 */
using System.Numerics;
using System.Runtime.CompilerServices;
using Stage;

namespace Dorvex.Scenes;

/// <summary>The sky behind every screen, and the light that falls on what is in front of it.</summary>
public static class Backdrop
{
    private const int StarCount = 700;
    private const int BrightStarCount = 14;

    private static readonly Vector3 Void = new(0.012f, 0.016f, 0.045f);
    private static readonly Vector3 Indigo = new(0.085f, 0.085f, 0.25f);
    private static readonly Vector3 Magenta = new(0.27f, 0.06f, 0.25f);
    private static readonly Vector3 Teal = new(0.02f, 0.19f, 0.26f);
    private static readonly Color[] StarColors = [Color.Hex(0xffffff), Color.Hex(0xb9d2ff), Color.Hex(0xffe2c0)];

    public static IReadOnlyList<Picture> Layers { get; } = [new PixelPicture(640, 360, Nebula), Stars()];

    public static Lighting Lighting { get; } = new()
    {
        ToKey = Vector3.Normalize(new Vector3(-0.64f, 0.74f, 0.2f)),
        Key = new Color(1.04f, 0.99f, 0.9f),
        ToFill = Vector3.Normalize(new Vector3(0.45f, 0.2f, -0.85f)),
        Fill = new Color(0.26f, 0.3f, 0.42f),
        Ambient = new Color(0.21f, 0.23f, 0.29f),
    };

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Color Nebula(Vector2 at)
    {
        // The factors 4.4 and 2.5 nearly match the picture's 16 to 9 shape, so the clouds are not
        // stretched.
        var point = new Vector3(at.X * 4.4f, at.Y * 2.5f, 0);
        // Two distant samples of the same noise give independent shifts in X and Y, which bend the
        // clouds below.
        var swirl = new Vector3(
            Noise.Layered(point + new Vector3(3, 9, 1), 2), Noise.Layered(point + new Vector3(8, 2, 5), 2), 0);
        var cloud = Noise.Layered(point + 0.8f * swirl, 6);
        var dust = Noise.Step(0.42f, 0.68f, Noise.Layered(2.1f * point + swirl + new Vector3(0, 0, 11), 5));

        // The clouds gather at the sides and leave the middle, where the board lies, dark.
        var offCentre = ((at - new Vector2(0.5f)) * new Vector2(1, 0.6f)).Length();
        // Height counts for only 0.6 in the distance, so the middle of the top edge is 0.3 off
        // centre and the middle of a side edge 0.5. The sides therefore glow more.
        var toSide = float.Lerp(0.38f, 0.9f, Noise.Step(0.14f, 0.52f, offCentre));
        var hue = Vector3.Lerp(Teal, Magenta, Noise.Step(-0.25f, 0.25f, (at.Y - 0.45f) * (0.5f - at.X) * 1.4f + swirl.X - 0.5f));
        var glow = Indigo * Noise.Step(0.2f, 0.75f, cloud) + hue * Noise.Step(0.36f, 0.8f, cloud);
        // Dust dims only the glow, by up to 70 percent, and Void is added apart from it as the
        // darkest colour.
        var light = Void + glow * toSide * (1 - 0.7f * dust);
        return new Color(light.X, light.Y, light.Z);
    }

    private static VectorPicture Stars()
    {
        // The fixed seed gives the same sky on each run. One more or one fewer draw in the loop
        // would move all later stars.
        var random = new Random(11);
        List<Shape> shapes = [];
        for (var i = 0; i < StarCount; i++)
        {
            var (x, y) = (random.NextSingle() * Canvas.ReferenceSize.X, random.NextSingle() * Canvas.ReferenceSize.Y);
            // Cubing makes most stars faint: a draw of 0.5 gives a brightness of about 0.09, hence
            // a radius of 0.69 and an alpha of 0.3. The first 14 are fully bright and skip this
            // draw.
            var brightness = i < BrightStarCount ? 1 : MathF.Pow(random.NextSingle(), 3) * 0.7f;
            var color = StarColors[i % StarColors.Length];
            shapes.Add(Shape.Circle(x, y, 0.6f + brightness) with { Fill = color.WithAlpha(0.25f + 0.6f * brightness) });
            if (i < BrightStarCount)
            {
                shapes.Add(Shape.Circle(x, y, 4) with { Fill = color.WithAlpha(0.3f), Blur = 3 });
            }
        }

        return new VectorPicture(Canvas.ReferenceSize.X, Canvas.ReferenceSize.Y, shapes);
    }
}
