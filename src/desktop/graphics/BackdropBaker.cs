using Silk.NET.OpenGL;

namespace Stage.Desktop;

/// <summary>Bakes a camera's backdrop into one image of the frame's size, so that a frame only has to copy it.</summary>
internal sealed class BackdropBaker(GL gl, Assets assets, QuadPainter painter)
{
    private IReadOnlyList<Picture> _layers = [];
    private RenderTarget? _baked;

    public RenderTarget Bake(IReadOnlyList<Picture> wanted, PixelSize size)
    {
        if (_baked?.Size == size && (wanted == _layers || wanted.SequenceEqual(_layers)))
        {
            _layers = wanted;
            return _baked;
        }

        _baked?.Dispose();
        (_layers, _baked) = (wanted, RenderTarget.OnTexture(gl, size));
        _baked.Clear();
        foreach (var layer in _layers)
        {
            AddLayer(layer, _baked);
        }

        return _baked;
    }

    private void AddLayer(Picture layer, RenderTarget target)
    {
        var screen = target.Size.ToVector();
        var fit = screen / layer.Size;
        var covering = PixelSize.Round(layer.Size * MathF.Max(fit.X, fit.Y));
        var corner = Vector2.Round((screen - covering.ToVector()) / 2);
        var texture = assets.Image(layer, covering);
        painter.Begin(target);

        // A frame's alpha is its glow, and the backdrop has none.
        gl.ColorMask(true, true, true, false);
        painter.Draw(texture, new Rect(corner, corner + covering.ToVector()), new Rect(Vector2.Zero, screen), Color.White);
        gl.ColorMask(true, true, true, true);
    }
}
