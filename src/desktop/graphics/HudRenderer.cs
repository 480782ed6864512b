namespace Stage.Desktop;

/// <summary>Draws the canvas. Pictures and text are painted at the size that they are shown at, on whole pixels.</summary>
internal sealed class HudRenderer(Assets assets, QuadPainter painter)
{
    private readonly List<UiItem> _items = [];
    private readonly List<Quad> _quads = [];

    /// <summary>Paints whatever is new. Photographs are drawn on targets of their own, so this comes before the frame.</summary>
    public void Prepare()
    {
        Canvas.Collect(_items);
        _quads.Clear();
        foreach (var (element, canvasClip, opacity, _) in _items)
        {
            var color = element.Color.WithAlpha(element.Color.A * opacity);
            var clip = OnPixels(canvasClip);
            if (color.A > 0 && element is UiImage image)
            {
                AddImage(image, clip, color);
            }
            else if (color.A > 0 && element is UiText text)
            {
                AddText(text, clip, color);
            }
        }
    }

    public void Draw(RenderTarget target)
    {
        painter.Begin(target);
        foreach (var quad in _quads)
        {
            painter.Draw(quad.Texture, quad.Place, quad.Clip, quad.Color);
        }
    }

    /// <summary>Rounds the size apart from the place, so a moving picture keeps its size and no hairline is lost.</summary>
    private static Rect OnPixels(Rect canvasRect)
    {
        var min = Vector2.Round(Canvas.ToScreen(canvasRect.Min), MidpointRounding.AwayFromZero);
        var size = (canvasRect.Size * Canvas.Scale) - new Vector2(0.1f);
        return new Rect(min, min + Vector2.Round(size, MidpointRounding.ToPositiveInfinity));
    }

    /// <summary>How much an element is stretched: one that swells or shrinks is repainted in steps, not in every frame.</summary>
    private static float Stretch(float scale) => scale / MathF.Max(MathF.Ceiling((scale * 4) - 0.4f) / 4, 0.25f);

    private static bool HasArea(Rect rect) => rect.Size is { X: > 0, Y: > 0 };

    private void AddImage(UiImage image, Rect clip, Color color)
    {
        var place = OnPixels(image.PictureBounds);
        var filled = new Rect(place.Min, place.Min + (place.Size * new Vector2(image.FillAmount, 1))).Intersect(clip);
        if (HasArea(filled))
        {
            var stretch = new Vector2(Stretch(image.Scale.X), Stretch(image.Scale.Y));
            var painted = OnPixels(new Rect(Vector2.Zero, image.PictureBounds.Size / stretch)).Size;
            var texture = image.Picture is { } picture ? assets.Image(picture, PixelSize.Round(painted)) : null;
            _quads.Add(new Quad(texture, place, filled, color));
        }
    }

    private void AddText(UiText text, Rect clip, Color color)
    {
        var stretch = Stretch(text.Scale.Y);
        var fontSize = MathF.Round(text.FontSize * Canvas.Scale * text.Scale.Y / stretch, 2);
        for (var i = 0; i < text.Lines.Count; i++)
        {
            var lettering = new Lettering(text.Text.AsMemory(text.Lines[i].Start, text.Lines[i].Length), text.Font, fontSize);
            var (start, box) = (Vector2.Round(Canvas.ToScreen(text.Baseline(i))), lettering.Box);
            var place = new Rect(start + (box.Min * stretch), start + (box.Max * stretch));
            if (!lettering.Text.IsEmpty && HasArea(place.Intersect(clip)))
            {
                _quads.Add(new Quad(assets.Letterings[lettering], place, clip, color));
            }
        }
    }

    private readonly record struct Quad(GpuTexture? Texture, Rect Place, Rect Clip, Color Color);
}
