/*
 * Wraps a managed array of pixels that Skia can paint into directly or encode as a PNG. Paint
 * makes a new array and lends it to a canvas, while FromStraightAlpha converts a copy of its
 * input. The constructor keeps the array it is given, so a later change to that array changes the
 * picture.
 */
using SkiaSharp;

namespace Stage.Desktop;

/// <summary>An image in memory: red, green, blue and alpha for each pixel, premultiplied, the top row first.</summary>
public sealed unsafe class Bitmap(PixelSize size, byte[] pixels)
{
    public PixelSize Size => size;

    internal ReadOnlySpan<byte> Pixels => pixels;

    private SKImageInfo Format => new(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);

    /// <summary>The colour at a screen point, which counts from the bottom left.</summary>
    public Color this[Vector2 point]
    {
        get
        {
            // Rows are stored from the top, so y is flipped: in a picture of 10 by 5, the point
            // (2, 1) lies in row 3, at byte 128.
            var at = 4 * (((size.Height - 1 - (int)point.Y) * size.Width) + (int)point.X);
            return new Color(pixels[at] / 255f, pixels[at + 1] / 255f, pixels[at + 2] / 255f, pixels[at + 3] / 255f);
        }
    }

    public void SavePng(string path)
    {
        using var image = SKImage.FromPixelCopy(Format, pixels);
        using var png = image.Encode(SKEncodedImageFormat.Png, quality: 100);
        File.WriteAllBytes(path, png.AsSpan());
    }

    internal static Bitmap Paint(PixelSize size, Action<SKCanvas> paint)
    {
        var bitmap = new Bitmap(size, new byte[4 * size.Width * size.Height]);
        // Skia writes through a bare address, so the array must stay pinned until the surface is
        // disposed at the end of this block.
        fixed (byte* first = bitmap.Pixels)
        {
            using var surface = SKSurface.Create(bitmap.Format, (nint)first);
            paint(surface.Canvas);
        }

        return bitmap;
    }

    internal static Bitmap FromStraightAlpha(PixelSize size, ReadOnlySpan<byte> straight)
    {
        var pixels = straight.ToArray();
        for (var at = 0; at < pixels.Length; at += 4)
        {
            for (var channel = 0; channel < 3; channel++)
            {
                // Adding 127 rounds to the nearest: 201 at alpha 128 is 100.9 and becomes 101.
                // Alpha itself stays as it was.
                pixels[at + channel] = (byte)(((pixels[at + channel] * pixels[at + 3]) + 127) / 255);
            }
        }

        return new Bitmap(size, pixels);
    }
}
