using Silk.NET.OpenGL;

namespace Stage.Desktop;

/// <summary>Draws the stage as it stands: backdrop, world, glow and HUD. What it holds goes with its OpenGL context.</summary>
internal sealed class StageRenderer
{
    private readonly GL gl;
    private readonly QuadPainter quads;
    private readonly SurfacePainter painter;
    private readonly SurfaceList surfaces;
    private readonly Backdrop backdrop;
    private readonly Glow glow;
    private readonly HudRenderer hud;
    private FrameTargets? targets;

    public StageRenderer(GL gl)
    {
        this.gl = gl;
        quads = new QuadPainter(gl);
        painter = new SurfacePainter(gl);
        Assets = new Assets(gl, painter);
        surfaces = new SurfaceList(gl, Assets);
        backdrop = new Backdrop(gl, Assets, quads);
        glow = new Glow(gl, quads);
        hud = new HudRenderer(Assets, quads);
    }

    public Assets Assets { get; }

    /// <summary>Returns the window's target, with the frame on it.</summary>
    public RenderTarget Draw()
    {
        var frame = TargetsFor(PixelSize.Round(Display.Size), Quality.Current);
        hud.Prepare();
        if (Camera.Main is { } camera)
        {
            DrawWorld(camera, frame);
        }
        else
        {
            frame.Window.Clear();
        }

        hud.Draw(frame.Window);
        Assets.EndFrame();
        return frame.Window;
    }

    public Bitmap Capture()
    {
        var window = Draw();
        using var upright = RenderTarget.OnTexture(gl, window.Size);
        window.CopyTo(upright, upsideDown: true);
        var pixels = upright.ReadPixels();
        for (var alpha = 3; alpha < pixels.Length; alpha += 4)
        {
            pixels[alpha] = byte.MaxValue;
        }

        return new Bitmap(window.Size, pixels);
    }

    private FrameTargets TargetsFor(PixelSize size, Quality quality)
    {
        if (targets?.Window.Size != size || targets.Quality != quality)
        {
            targets?.Dispose();
            targets = new FrameTargets(gl, size, quality);
        }

        return targets;
    }

    private void DrawWorld(Camera camera, FrameTargets frame)
    {
        var viewpoint = new Viewpoint(camera, camera.Lens, frame.World.Size);
        var visible = surfaces.Collect(World.Root, viewpoint);
        var sky = backdrop.Bake(camera.Backdrop, frame.World.Size);

        frame.World.Clear(ClearBufferMask.DepthBufferBit);
        quads.Begin(frame.World);
        gl.Disable(EnableCap.Blend);
        quads.Cover(sky, Vector4.One);
        painter.Draw(visible, viewpoint, alphaIsCover: false);

        if (frame.World != frame.Window)
        {
            frame.World.CopyTo(frame.Resolved);
            frame.Resolved.CopyTo(frame.Window);
        }

        if (frame.GlowLadder.Length > 0)
        {
            glow.Add(frame.Resolved, frame.GlowLadder, frame.Window);
        }
    }
}
