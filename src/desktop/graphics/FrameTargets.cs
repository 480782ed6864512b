using Silk.NET.OpenGL;

namespace Stage.Desktop;

/// <summary>The images that a frame passes through at one window size and graphics level.</summary>
internal sealed class FrameTargets : IDisposable
{
    public FrameTargets(GL gl, PixelSize size, Quality quality)
    {
        Quality = quality;
        Window = RenderTarget.Window(gl, size);
        World = quality.Samples > 1 ? RenderTarget.Multisampled(gl, size, quality.Samples) : Window;
        Resolved = quality.Samples > 1 ? RenderTarget.OnTexture(gl, size) : Window;
        GlowLadder = [.. Enumerable.Range(0, quality.GlowSteps).Select(step => RenderTarget.OnTexture(gl, size.Scaled(1f / (4 << step))))];
    }

    public Quality Quality { get; }

    public RenderTarget Window { get; }

    public RenderTarget World { get; }

    public RenderTarget Resolved { get; }

    public RenderTarget[] GlowLadder { get; }

    public void Dispose()
    {
        foreach (var target in GlowLadder.Append(World).Append(Resolved))
        {
            target.Dispose();
        }
    }
}
