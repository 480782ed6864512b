namespace Stage;

/// <summary>An image computed pixel by pixel. The painter gets (0, 0) for the top left and (1, 1) for the bottom right.</summary>
public sealed class PixelPicture(int width, int height, Func<Vector2, Color> paint) : Picture(new Vector2(width, height))
{
    private readonly Lazy<byte[]> _pixels = new(() => Paint(width, height, paint));

    /// <summary>Red, green, blue and straight alpha for each pixel, the top row first; painted by whoever asks first.</summary>
    public ReadOnlySpan<byte> Pixels => _pixels.Value;

    private static byte[] Paint(int width, int height, Func<Vector2, Color> paint)
    {
        var bytes = new byte[width * height * 4];
        Parallel.For(0, height, y =>
        {
            for (var x = 0; x < width; x++)
            {
                var color = paint(new Vector2(x + 0.5f, y + 0.5f) / new Vector2(width, height)).Clamped().ToVector();
                for (var channel = 0; channel < 4; channel++)
                {
                    bytes[(((y * width) + x) * 4) + channel] = (byte)((color[channel] * 255) + 0.5f);
                }
            }
        });
        return bytes;
    }
}
