/*
 * Draws the shapes of a vector picture into a new bitmap, in their listed order, so that later
 * ones cover earlier ones. Each shape's path is parsed once, then filled and stroked.
 */
using SkiaSharp;

namespace Stage.Desktop;

/// <summary>Paints a vector picture at any size.</summary>
internal static class ShapePainter
{
    public static Bitmap Paint(VectorPicture picture, PixelSize size) => Bitmap.Paint(size, canvas =>
    {
        // Each axis has its own scale, so other proportions stretch the picture: 100 by 50 on 200
        // by 200 scales by 2 across and 4 down.
        canvas.Scale(size.Width / picture.Size.X, size.Height / picture.Size.Y);
        foreach (var shape in picture.Shapes)
        {
            Paint(canvas, shape);
        }
    });

    private static void Paint(SKCanvas canvas, Shape shape)
    {
        using var path = SKPath.ParseSvgPathData(shape.Path) ?? throw new FormatException($"This is no path: {shape.Path}");
        // An outline inside another cuts a hole, whichever way either is wound.
        path.FillType = SKPathFillType.EvenOdd;
        using var blur = shape.Blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, shape.Blur) : null;
        using var fade = shape.FillBottom is { } bottom ? Fade(path.TightBounds, shape.Fill, bottom) : null;

        // With a shader, Skia takes only the alpha from the paint's colour, so opaque white leaves
        // the fade undimmed.
        using var fill = Brush(fade is null ? shape.Fill : Color.White, blur);
        fill.Shader = fade;
        canvas.DrawPath(path, fill);

        // The stroke is centred on the outline and covers the fill's edge, so it comes second.
        using var stroke = Brush(shape.Stroke, blur);
        (stroke.Style, stroke.StrokeWidth) = (SKPaintStyle.Stroke, shape.StrokeWidth);
        (stroke.StrokeCap, stroke.StrokeJoin) = (SKStrokeCap.Round, SKStrokeJoin.Round);
        canvas.DrawPath(path, stroke);
    }

    private static SKPaint Brush(Color color, SKMaskFilter? blur) =>
        new() { Color = ToSkia(color), IsAntialias = true, MaskFilter = blur };

    /// <summary>
    /// The fade spans the path's own bounds, not the whole picture.
    /// </summary>
    private static SKShader Fade(SKRect bounds, Color top, Color bottom) => SKShader.CreateLinearGradient(
        new SKPoint(0, bounds.Top), new SKPoint(0, bounds.Bottom), [ToSkia(top), ToSkia(bottom)], SKShaderTileMode.Clamp);

    private static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);
}
