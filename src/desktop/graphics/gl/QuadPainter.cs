using Silk.NET.OpenGL;

namespace Stage.Desktop;

/// <summary>Draws upright rectangles, plain or with an image, over what a target already shows.</summary>
internal sealed class QuadPainter(GL gl)
{
    /// <summary>All of a texture that was drawn on, whose first row is its bottom.</summary>
    public static readonly Rect WholeTarget = new(0, 0, 1, 1);

    private readonly ShaderProgram _plain = new(gl, "quad.vert", "image.frag");
    private readonly ShaderProgram _textured = new(gl, "quad.vert", "image.frag", "TEXTURED");
    private readonly uint _noVertices = gl.GenVertexArray();
    private Vector2 _targetSize;

    /// <summary>The whole target, in its pixels.</summary>
    public Rect Bounds => new(Vector2.Zero, _targetSize);

    public void Begin(RenderTarget target)
    {
        _targetSize = target.Size.ToVector();
        target.Bind();
        gl.BindVertexArray(_noVertices);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    /// <summary>Stretches a picture over a place and shows the part of it that is inside <paramref name="clip"/>; in pixels.</summary>
    public void Draw(GpuTexture? picture, Rect place, Rect clip, Color color)
    {
        var shown = place.Intersect(clip);
        var (from, to) = ((shown.Min - place.Min) / place.Size, (shown.Max - place.Min) / place.Size);
        var tint = color.Clamped();
        picture?.Bind();
        Draw(picture is null ? _plain : _textured, shown, new Rect(from.X, 1 - from.Y, to.X, 1 - to.Y), tint.WithAlpha(1).ToVector() * tint.A);
    }

    /// <summary>Covers the target with what was drawn on another. The tint is premultiplied: with no alpha it adds light.</summary>
    public void Cover(RenderTarget source, Vector4 tint, ShaderProgram? filter = null)
    {
        source.Texture.Bind();
        Draw(filter ?? _textured, Bounds, WholeTarget, tint);
    }

    private void Draw(ShaderProgram program, Rect place, Rect part, Vector4 tint)
    {
        var (min, max) = (2 * place.Min / _targetSize, 2 * place.Max / _targetSize);
        program.Use();
        program.Set("uPlace", new Vector4(min, max.X, max.Y) - Vector4.One);
        program.Set("uPart", new Vector4(part.Min, part.Max.X, part.Max.Y));
        program.Set("uTint", tint);
        gl.DrawArrays(PrimitiveType.TriangleStrip, 0, 4);
    }
}
