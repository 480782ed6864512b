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
        Resolved = quality.Samples > 1 ? RenderTarget.OnTexture(gl, size) : null;
        Doubled = quality.Samples > 1 ? null : RenderTarget.OnTexture(gl, size.Scaled(2), withDepth: true);
        GlowLadder =
        [
            .. Enumerable.Range(0, quality.GlowSteps).Select(step => RenderTarget.OnTexture(gl, size.Scaled(1f / (4 << step)))),
        ];
    }

    public Quality Quality { get; }

    public RenderTarget Window { get; }

    /// <summary>Where the world is drawn; without multisampling, the window itself.</summary>
    public RenderTarget World { get; }

    /// <summary>A multisampled world with its samples averaged.</summary>
    public RenderTarget? Resolved { get; }

    /// <summary>For the <see cref="SpotSmoother"/>, when there is no multisampling.</summary>
    public RenderTarget? Doubled { get; }

    public RenderTarget[] GlowLadder { get; }

    public void Dispose()
    {
        foreach (var target in (RenderTarget?[])[World, Resolved, Doubled, .. GlowLadder])
        {
            target?.Dispose();
        }
    }
}
