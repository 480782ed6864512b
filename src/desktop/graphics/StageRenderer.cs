/*
 * Turns the current stage into one finished frame, or into a bitmap of it. Draw picks targets for
 * the window's size and quality, lets the HUD prepare its textures, draws the world or clears the
 * window, and lays the HUD on top. Capture takes the same path and reads the result back. The
 * targets are kept between frames and replaced when size or quality changes.
 */
using Silk.NET.OpenGL;

namespace Stage.Desktop;

/// <summary>Draws the stage as it stands: backdrop, world, glow and HUD. What it holds goes with its OpenGL context.</summary>
internal sealed class StageRenderer
{
    private readonly GL _gl;
    private readonly QuadPainter _quads;
    private readonly SurfacePainter _painter;
    private readonly SurfaceList _surfaces;
    private readonly BackdropBaker _backdrop;
    private readonly SpotSmoother _smoother;
    private readonly Glow _glow;
    private readonly HudRenderer _hud;
    private FrameTargets? _targets;

    public StageRenderer(GL gl)
    {
        _gl = gl;
        _quads = new QuadPainter(gl);
        _painter = new SurfacePainter(gl);
        Assets = new Assets(gl, _painter);
        _surfaces = new SurfaceList(gl, Assets);
        _backdrop = new BackdropBaker(gl, Assets, _quads);
        _smoother = new SpotSmoother(gl, _quads, _painter);
        _glow = new Glow(gl, _quads);
        _hud = new HudRenderer(Assets, _quads);
    }

    public Assets Assets { get; }

    /// <summary>Returns the window's target, with the frame on it.</summary>
    public RenderTarget Draw()
    {
        var frame = TargetsFor(PixelSize.Round(Display.Size), Quality.Current);
        _hud.Prepare();
        if (Camera.Main is { } camera)
        {
            DrawWorld(camera, frame);
        }
        else
        {
            frame.Window.Clear();
        }

        _hud.Draw(frame.Window);
        // Comes after the last draw, since a cache over its budget disposes here of whatever this
        // frame did not ask for.
        Assets.EndFrame();
        return frame.Window;
    }

    public Bitmap Capture()
    {
        var window = Draw();
        using var upright = RenderTarget.OnTexture(_gl, window.Size);
        // Reading back starts at the bottom row, so flipping first puts the top row first in the
        // array.
        window.CopyTo(upright, upsideDown: true);
        var pixels = upright.ReadPixels();
        // Alpha carries glow here, not cover, so each fourth byte, at 3, 7, 11 and so on, is made
        // opaque.
        for (var alpha = 3; alpha < pixels.Length; alpha += 4)
        {
            pixels[alpha] = byte.MaxValue;
        }

        return new Bitmap(window.Size, pixels);
    }

    private FrameTargets TargetsFor(PixelSize size, Quality quality)
    {
        if (_targets?.Window.Size != size || _targets.Quality != quality)
        {
            _targets?.Dispose();
            _targets = new FrameTargets(_gl, size, quality);
        }

        return _targets;
    }

    private void DrawWorld(Camera camera, FrameTargets frame)
    {
        var viewpoint = new Viewpoint(camera, camera.Lens, frame.World.Size);
        var visible = _surfaces.Collect(World.Root, viewpoint);
        var sky = _backdrop.Bake(camera.Backdrop, frame.World.Size);

        // Just one of the two targets exists: Doubled at one sample, where World is the window
        // itself, and Resolved at more.
        if (frame.Doubled is { } doubled)
        {
            _smoother.Prepare(visible, viewpoint, doubled);
            BeginWorld(sky, frame.World);
            _smoother.Draw(viewpoint, doubled, frame.World);
        }
        else if (frame.Resolved is { } resolved)
        {
            BeginWorld(sky, frame.World);
            _painter.Draw(visible, viewpoint, alphaIsCover: false);
            frame.World.CopyTo(resolved);
            resolved.CopyTo(frame.Window);
            _glow.Add(resolved, frame.GlowLadder, frame.Window);
        }
    }

    private void BeginWorld(RenderTarget sky, RenderTarget target)
    {
        target.Clear(ClearBufferMask.DepthBufferBit);
        _quads.Begin(target);
        // Begin has just enabled blending. With it off, the sky replaces old colour and alpha
        // alike, which is why only depth needed clearing.
        _gl.Disable(EnableCap.Blend);
        _quads.Cover(sky, Vector4.One);
    }
}
