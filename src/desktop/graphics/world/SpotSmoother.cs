using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Stage.Desktop;

/// <summary>
/// Smooth edges for software rendering, where multisampling the whole frame costs more than all the rest. Small solid meshes
/// are drawn at twice the size on a target of their own, of which only the spots that they cover are ever touched.
/// </summary>
internal sealed class SpotSmoother(GL gl, QuadPainter quads, SurfacePainter painter)
{
    /// <summary>A mesh that covers more of the frame is too dear to draw fourfold, and its few edges hardly show.</summary>
    private const float LargestShare = 0.2f;

    private readonly ShaderProgram _wipe = new(gl, "quad.vert", "spots.frag", "WIPE");
    private readonly ShaderProgram _shrink = new(gl, "quad.vert", "spots.frag");
    private readonly List<Surface> _small = [];
    private readonly List<Surface> _first = [];
    private readonly List<Surface> _rest = [];
    private readonly List<Rect> _spots = [];

    /// <summary>Draws the surfaces that are worth it on the doubled target. This comes before the frame is begun.</summary>
    public void Prepare(ReadOnlySpan<Surface> surfaces, in Viewpoint viewpoint, RenderTarget doubled)
    {
        Divide(surfaces);
        BeginSpots(doubled, DepthFunction.Always);
        gl.Disable(EnableCap.Blend);
        DrawSpots(_wipe, texture: null);
        painter.Draw(CollectionsMarshal.AsSpan(_small), viewpoint, alphaIsCover: true);
    }

    /// <summary>Draws all the surfaces on the frame.</summary>
    public void Draw(in Viewpoint viewpoint, RenderTarget doubled, RenderTarget frame)
    {
        painter.Draw(CollectionsMarshal.AsSpan(_first), viewpoint, alphaIsCover: false);

        // Where spots overlap, the second finds its own depth there already and is not blended twice.
        BeginSpots(frame, DepthFunction.Less);
        _shrink.Use();
        _shrink.Set("uDepths", doubled.Depths);
        DrawSpots(_shrink, doubled.Texture);

        painter.Draw(CollectionsMarshal.AsSpan(_rest), viewpoint, alphaIsCover: false);
    }

    /// <summary>A corner cannot know from which side it is seen, so a two-sided surface stays lit by the pixel.</summary>
    private static Surface LitCheaply(in Surface surface) => surface.Shading.HasFlag(Shading.Lit) && !surface.TwoSided
        ? surface with { Shading = (surface.Shading & ~Shading.Lit) | Shading.VertexLit }
        : surface;

    private void Divide(ReadOnlySpan<Surface> surfaces)
    {
        _small.Clear();
        _first.Clear();
        _rest.Clear();
        _spots.Clear();
        foreach (ref readonly var surface in surfaces)
        {
            if (surface.Blend != Blend.Opaque || surface.Material.OnTop)
            {
                (surface.Material.Behind ? _first : _rest).Add(surface);
            }
            else if (surface.Spot.Size.X * surface.Spot.Size.Y > LargestShare)
            {
                _first.Add(surface);
            }
            else
            {
                _small.Add(LitCheaply(surface));
                AddSpot(surface.Spot);
            }
        }
    }

    /// <summary>The slots of one mesh follow each other and share a spot.</summary>
    private void AddSpot(Rect spot)
    {
        if (_spots.Count == 0 || _spots[^1] != spot)
        {
            _spots.Add(spot);
        }
    }

    private void BeginSpots(RenderTarget target, DepthFunction test)
    {
        quads.Begin(target);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthMask(true);
        gl.DepthFunc(test);
    }

    private void DrawSpots(ShaderProgram program, GpuTexture? texture)
    {
        foreach (var spot in _spots)
        {
            quads.DrawPiece(program, spot, texture);
        }
    }
}
