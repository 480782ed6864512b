/*
 * Allocates one OpenGL texture for colours or depths and frees it on disposal. The constructor
 * uploads pixels or merely reserves storage, then sets the sampling; WithMipmaps may follow and
 * returns the same object. Bytes feeds the budget of the cache that holds it.
 */
using Silk.NET.OpenGL;

namespace Stage.Desktop;

/// <summary>An image in graphics memory, with premultiplied alpha.</summary>
internal sealed unsafe class GpuTexture : IGpuResource
{
    private readonly GL _gl;

    /// <summary>Takes four bytes a pixel; with none, the contents are undefined.</summary>
    public GpuTexture(GL gl, PixelSize size, ReadOnlySpan<byte> pixels = default, bool holdsDepths = false)
    {
        (_gl, Size, Handle) = (gl, size, gl.GenTexture());
        var (stored, given) = holdsDepths
            ? (InternalFormat.DepthComponent24, PixelFormat.DepthComponent)
            : (InternalFormat.Rgba8, PixelFormat.Rgba);
        Bind();
        // An empty span pins to a null pointer, which makes OpenGL reserve the storage without
        // filling it.
        fixed (byte* first = pixels)
        {
            gl.TexImage2D(
                TextureTarget.Texture2D, 0, stored, (uint)size.Width, (uint)size.Height, 0, given, PixelType.UnsignedByte, first);
        }

        // OpenGL's default minifying filter expects mipmaps, so without this the texture would
        // count as incomplete.
        Set(TextureParameterName.TextureMinFilter, GLEnum.Linear);
        Set(TextureParameterName.TextureWrapS, GLEnum.ClampToEdge);
        Set(TextureParameterName.TextureWrapT, GLEnum.ClampToEdge);
    }

    public uint Handle { get; }

    public PixelSize Size { get; }

    /// <summary>
    /// The long factor keeps the product from overflowing an int; 1024 by 512 pixels give
    /// 2,097,152.
    /// </summary>
    public long Bytes => 4L * Size.Width * Size.Height;

    public void Bind() => _gl.BindTexture(TextureTarget.Texture2D, Handle);

    /// <summary>Prepares it for being drawn much smaller than it is.</summary>
    public GpuTexture WithMipmaps()
    {
        Bind();
        _gl.GenerateMipmap(TextureTarget.Texture2D);
        Set(TextureParameterName.TextureMinFilter, GLEnum.LinearMipmapLinear);
        return this;
    }

    public void Dispose() => _gl.DeleteTexture(Handle);

    private void Set(TextureParameterName name, GLEnum value) => _gl.TexParameter(TextureTarget.Texture2D, name, (int)value);
}
