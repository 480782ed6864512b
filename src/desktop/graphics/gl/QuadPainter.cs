using Silk.NET.OpenGL;

namespace Stage.Desktop;

/// <summary>Draws upright rectangles, plain or with an image, over what a target already shows.</summary>
internal sealed class QuadPainter
{
    private static readonly Rect Whole = new(0, 0, 1, 1);

    private readonly GL _gl;
    private readonly ShaderProgram _plain;
    private readonly ShaderProgram _textured;
    private readonly uint _noVertices;
    private readonly uint _unfiltered;
    private Vector2 _targetSize;

    public QuadPainter(GL gl)
    {
        (_gl, _noVertices, _unfiltered) = (gl, gl.GenVertexArray(), gl.GenSampler());
        _plain = new ShaderProgram(gl, "quad.vert", "image.frag");
        _textured = new ShaderProgram(gl, "quad.vert", "image.frag", "TEXTURED");
        gl.SamplerParameter(_unfiltered, SamplerParameterI.MinFilter, (int)GLEnum.Nearest);
        gl.SamplerParameter(_unfiltered, SamplerParameterI.MagFilter, (int)GLEnum.Nearest);
    }

    public void Begin(RenderTarget target)
    {
        _targetSize = target.Size.ToVector();
        target.Bind();
        _gl.BindVertexArray(_noVertices);
        _gl.Disable(EnableCap.DepthTest);
        _gl.Disable(EnableCap.CullFace);
        _gl.Enable(EnableCap.Blend);
        _gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    /// <summary>Stretches a picture over a place and shows the part of it that is inside the clip; both are in pixels.</summary>
    public void Draw(GpuTexture? picture, Rect place, Rect clip, Color color)
    {
        var shown = place.Intersect(clip);
        var (from, to) = ((shown.Min - place.Min) / place.Size, (shown.Max - place.Min) / place.Size);
        var tint = color.Clamped();
        Draw(
            picture is null ? _plain : _textured,
            new Rect(shown.Min / _targetSize, shown.Max / _targetSize),
            new Rect(from.X, 1 - from.Y, to.X, 1 - to.Y),
            tint.WithAlpha(1).ToVector() * tint.A,
            picture,
            pixelForPixel: picture?.Size.ToVector() == place.Size);
    }

    /// <summary>Covers the target with what was drawn on another. The tint is premultiplied: with no alpha it adds.</summary>
    public void Cover(RenderTarget source, Vector4 tint, ShaderProgram? filter = null) =>
        Draw(filter ?? _textured, Whole, Whole, tint, source.Texture, filter is null && source.Size.ToVector() == _targetSize);

    /// <summary>Draws the same piece of a texture and of the target, given in shares of their sizes.</summary>
    public void DrawPiece(ShaderProgram program, Rect piece, GpuTexture? texture) =>
        Draw(program, piece, piece, Vector4.One, texture, pixelForPixel: false);

    private void Draw(ShaderProgram program, Rect place, Rect part, Vector4 tint, GpuTexture? texture, bool pixelForPixel)
    {
        program.Use();
        program.Set("uPlace", new Vector4(place.Min, place.Max.X, place.Max.Y));
        program.Set("uPart", new Vector4(part.Min, part.Max.X, part.Max.Y));
        program.Set("uTint", tint);
        texture?.Bind();

        // Filtering changes nothing where texels are pixels, but doubles the cost in software.
        _gl.BindSampler(0, pixelForPixel ? _unfiltered : 0);
        _gl.DrawArrays(PrimitiveType.TriangleStrip, 0, 4);
        _gl.BindSampler(0, 0);
    }
}
