using Silk.NET.OpenGL;

namespace Stage.Desktop;

/// <summary>Something to draw on: the window, a texture, or several samples for each pixel.</summary>
internal sealed class RenderTarget : IDisposable
{
    private readonly GL gl;
    private readonly uint handle;
    private readonly List<uint> buffers = [];
    private GpuTexture? texture;

    private RenderTarget(GL gl, uint handle, PixelSize size) => (this.gl, this.handle, Size) = (gl, handle, size);

    public PixelSize Size { get; }

    public GpuTexture Texture => texture ?? throw new InvalidOperationException("This target does not draw on a texture.");

    public static RenderTarget Window(GL gl, PixelSize size) => new(gl, 0, size);

    public static RenderTarget OnTexture(GL gl, PixelSize size, bool withDepth = false)
    {
        var target = new RenderTarget(gl, gl.GenFramebuffer(), size) { texture = new GpuTexture(gl, size) };
        target.Bind();
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, target.Texture.Handle, 0);
        if (withDepth)
        {
            target.AddBuffer(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, samples: 0);
        }

        return target;
    }

    public static RenderTarget Multisampled(GL gl, PixelSize size, int samples)
    {
        samples = Math.Min(samples, gl.GetInteger((GetPName)GLEnum.MaxSamples));
        var target = new RenderTarget(gl, gl.GenFramebuffer(), size);
        target.Bind();
        target.AddBuffer(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, samples);
        target.AddBuffer(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, samples);
        return target;
    }

    public void Bind()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, handle);
        gl.Viewport(0, 0, (uint)Size.Width, (uint)Size.Height);
    }

    public void Clear(ClearBufferMask what = ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit)
    {
        Bind();
        gl.DepthMask(true);
        gl.Clear(what);
    }

    /// <summary>Stretches its colours over another target.</summary>
    public void CopyTo(RenderTarget other, bool upsideDown = false)
    {
        var (bottom, top) = upsideDown ? (other.Size.Height, 0) : (0, other.Size.Height);
        other.Bind();
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, handle);
        gl.BlitFramebuffer(
            0, 0, Size.Width, Size.Height, 0, bottom, other.Size.Width, top,
            ClearBufferMask.ColorBufferBit, Size == other.Size ? BlitFramebufferFilter.Nearest : BlitFramebufferFilter.Linear);
    }

    /// <summary>Four bytes a pixel, the bottom row first.</summary>
    public byte[] ReadPixels()
    {
        var pixels = new byte[4 * Size.Width * Size.Height];
        Bind();
        gl.ReadPixels(0, 0, (uint)Size.Width, (uint)Size.Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.AsSpan());
        return pixels;
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(handle);
        buffers.ForEach(gl.DeleteRenderbuffer);
        texture?.Dispose();
    }

    private void AddBuffer(FramebufferAttachment attachment, InternalFormat format, int samples)
    {
        var buffer = gl.GenRenderbuffer();
        buffers.Add(buffer);
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, (uint)samples, format, (uint)Size.Width, (uint)Size.Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }
}
