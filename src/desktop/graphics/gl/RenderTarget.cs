/*
 * Wraps an OpenGL framebuffer together with the storage behind it. The factories decide that
 * storage: none of its own for the window, textures that later passes can sample, or multisampled
 * renderbuffers whose colours are copied out with CopyTo. Drawing, clearing and reading go through
 * Bind, which changes the context's current framebuffer, so the last target bound receives what is
 * drawn next.
 */
using Silk.NET.OpenGL;

namespace Stage.Desktop;

/// <summary>Something to draw on: the window, a texture, or several samples for each pixel.</summary>
internal sealed class RenderTarget : IDisposable
{
    private readonly GL _gl;
    private readonly uint _handle;
    private readonly List<uint> _buffers = [];
    private GpuTexture? _texture;
    private GpuTexture? _depths;

    private RenderTarget(GL gl, uint handle, PixelSize size) => (_gl, _handle, Size) = (gl, handle, size);

    public PixelSize Size { get; }

    public GpuTexture Texture => _texture ?? throw new InvalidOperationException("This target does not draw on a texture.");

    public GpuTexture Depths => _depths ?? throw new InvalidOperationException("This target keeps no depths in a texture.");

    public static RenderTarget Window(GL gl, PixelSize size) => new(gl, 0, size);

    public static RenderTarget OnTexture(GL gl, PixelSize size, bool withDepth = false)
    {
        var target = new RenderTarget(gl, gl.GenFramebuffer(), size)
        {
            _texture = new GpuTexture(gl, size),
            _depths = withDepth ? new GpuTexture(gl, size, holdsDepths: true) : null,
        };
        target.Bind();
        target.Attach(FramebufferAttachment.ColorAttachment0, target._texture);
        // Without depths this attaches texture 0, which leaves the attachment empty.
        target.Attach(FramebufferAttachment.DepthAttachment, target._depths);
        return target;
    }

    public static RenderTarget Multisampled(GL gl, PixelSize size, int samples)
    {
        // Held to what the driver offers: a wish for 8 where the maximum is 4 gives 4.
        samples = Math.Min(samples, gl.GetInteger((GetPName)GLEnum.MaxSamples));
        var target = new RenderTarget(gl, gl.GenFramebuffer(), size);
        target.Bind();
        target.AddBuffer(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, samples);
        target.AddBuffer(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, samples);
        return target;
    }

    public void Bind()
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _handle);
        _gl.Viewport(0, 0, (uint)Size.Width, (uint)Size.Height);
    }

    public void Clear(ClearBufferMask what = ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit)
    {
        Bind();
        // Clearing obeys the depth mask, so a mask left off by earlier drawing would keep the old
        // depths.
        _gl.DepthMask(true);
        _gl.Clear(what);
    }

    /// <summary>Stretches its colours over another target.</summary>
    public void CopyTo(RenderTarget other, bool upsideDown = false)
    {
        // Swapped edges mirror the image: at height 600 it runs from 600 down to 0.
        var (bottom, top) = upsideDown ? (other.Size.Height, 0) : (0, other.Size.Height);
        other.Bind();
        // Bind sets both the read and the draw framebuffer, so the source has to be put back for
        // reading afterwards.
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _handle);
        _gl.BlitFramebuffer(
            0, 0, Size.Width, Size.Height, 0, bottom, other.Size.Width, top,
            ClearBufferMask.ColorBufferBit, Size == other.Size ? BlitFramebufferFilter.Nearest : BlitFramebufferFilter.Linear);
    }

    /// <summary>Four bytes a pixel, the bottom row first.</summary>
    public byte[] ReadPixels()
    {
        var pixels = new byte[4 * Size.Width * Size.Height];
        Bind();
        _gl.ReadPixels(0, 0, (uint)Size.Width, (uint)Size.Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.AsSpan());
        return pixels;
    }

    public void Dispose()
    {
        // OpenGL ignores a delete of handle 0, so disposing a window target, as happens when the
        // world is drawn straight on it, leaves the window intact.
        _gl.DeleteFramebuffer(_handle);
        _buffers.ForEach(_gl.DeleteRenderbuffer);
        _texture?.Dispose();
        _depths?.Dispose();
    }

    /// <summary>
    /// Acts on the bound framebuffer, so the factory binds the new target first.
    /// </summary>
    private void Attach(FramebufferAttachment attachment, GpuTexture? texture) =>
        _gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, attachment, TextureTarget.Texture2D, texture?.Handle ?? 0, 0);

    private void AddBuffer(FramebufferAttachment attachment, InternalFormat format, int samples)
    {
        var buffer = _gl.GenRenderbuffer();
        _buffers.Add(buffer);
        _gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        _gl.RenderbufferStorageMultisample(
            RenderbufferTarget.Renderbuffer, (uint)samples, format, (uint)Size.Width, (uint)Size.Height);
        _gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }
}
