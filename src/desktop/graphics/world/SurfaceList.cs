/*
 * Walks the enabled renderers of a scene tree and gives back a sorted list of surfaces for one
 * viewpoint. Meshes bring their own buffers from the assets, while lines, particles and text
 * become triangles in camera space that share one sprite buffer. Collect stores the viewpoint,
 * adds each renderer by its kind, uploads the sprites and then sorts. Its result refers to that
 * shared buffer, so draw it before collecting again or disposing.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Stage.Desktop;

/// <summary>Turns the renderers of a tree into surfaces. What they need is painted and uploaded here, before drawing.</summary>
internal sealed class SurfaceList(GL gl, Assets assets) : IDisposable
{
    /// <summary>Text is painted in sizes this many pixels apart, so that a zoom does not repaint it in every frame.</summary>
    private const int TextSizeStep = 6;
    /// <summary>
    /// Larger text is stretched from a picture of this size.
    /// </summary>
    private const int LargestTextSize = 192;

    /// <summary>How many pixels a unit of a mesh must span for its fine detail to be more than noise.</summary>
    private const float CloseUpPixels = 1.1f;

    /// <summary>
    /// No order is higher, so text sorts behind the other blended surfaces and is drawn over them.
    /// </summary>
    private static readonly Material TextMaterial = Material.Flat with { OnTop = true, Order = int.MaxValue };

    private readonly List<Renderer> _renderers = [];
    private readonly List<Surface> _surfaces = [];
    private readonly SpriteBuilder _sprites = new();
    private readonly TriangleBuffer _spriteTriangles = new(gl);
    /// <summary>
    /// Collect sets this before it adds anything, and the methods below all read it.
    /// </summary>
    private Viewpoint _viewpoint;

    /// <summary>The surfaces in drawing order, good until the next call.</summary>
    public ReadOnlySpan<Surface> Collect(SceneObject root, in Viewpoint seenFrom)
    {
        _viewpoint = seenFrom;
        _renderers.Clear();
        _surfaces.Clear();
        root.CollectEnabled(_renderers);
        foreach (var renderer in _renderers)
        {
            Add(renderer);
        }

        // The surfaces already hold ranges into this buffer, and the upload keeps the order of the
        // indices, so one upload after the loop serves them all. It also empties the builder, so
        // the next call counts from 0 again.
        _sprites.MoveTo(_spriteTriangles);
        _surfaces.Sort();
        return CollectionsMarshal.AsSpan(_surfaces);
    }

    public void Dispose() => _spriteTriangles.Dispose();

    private void Add(Renderer renderer)
    {
        // A renderer with nothing to show matches no case and is passed over; a line needs two
        // points and some width.
        switch (renderer)
        {
            case MeshRenderer mesh:
                AddMesh(mesh);
                break;
            case LineRenderer { PointCount: > 1, Width: > 0 } line:
                AddLine(line);
                break;
            case ParticleEmitter { Particles.IsEmpty: false } emitter:
                AddParticles(emitter);
                break;
            case WorldText { Text.Length: > 0 } text:
                AddText(text);
                break;
        }
    }

    private void AddMesh(MeshRenderer renderer)
    {
        var modelView = renderer.Owner.WorldMatrix * _viewpoint.View;
        // The length of the X row is the size of one mesh unit in camera space. Where a pixel
        // spans 0.01, the close-up mesh is used from a scale of 0.011. A mesh without a close-up
        // is never plain, so it keeps its texture at any distance.
        var isPlain = renderer.Mesh.CloseUp is not null
            && modelView.X.AsVector3().Length() < CloseUpPixels * _viewpoint.PixelAt(modelView.Translation);
        var mesh = assets.Meshes[isPlain ? renderer.Mesh : renderer.Mesh.CloseUp?.Value ?? renderer.Mesh];
        var spot = _viewpoint.SpotOf(mesh.Corners, modelView);
        // Leaving here spares a mesh that covers nothing of the picture all of its surfaces.
        if (spot.Size is not { X: > 0, Y: > 0 })
        {
            return;
        }

        // The shorter list decides: three slots with two materials draw only the first two.
        for (var slot = 0; slot < Math.Min(mesh.Slots.Length, renderer.Materials.Length); slot++)
        {
            var material = renderer.Materials[slot];
            Add(new Surface(mesh.Triangles, mesh.Slots[slot], material)
            {
                Blend = material.Blend,
                Shading = (material.Lit ? Shading.Lit : Shading.Plain) | (material.Shell > 0 ? Shading.Shell : Shading.Plain),
                Tint = material.Color.Clamped() * renderer.Color.Clamped(),
                Depth = Vector3.Transform(mesh.Center, modelView).Z,
                Texture = isPlain ? null : TextureOf(material),
                Spot = spot,
                TwoSided = material.TwoSided,
                ModelView = modelView,
            });
        }
    }

    private void AddLine(LineRenderer line)
    {
        // The count before and after adding marks out this renderer's own range in the shared
        // indices.
        var first = _sprites.IndexCount;
        _sprites.AddRibbon(line, _viewpoint);
        AddSprites(first, line, line.Material, TextureOf(line.Material), Shading.Ribbon);
    }

    private void AddParticles(ParticleEmitter emitter)
    {
        var first = _sprites.IndexCount;
        foreach (ref readonly var particle in emitter.Particles)
        {
            _sprites.AddParticle(particle, emitter.Style, _viewpoint);
        }

        AddSprites(first, emitter, emitter.Style.Material, TextureOf(emitter.Style.Material));
    }

    private void AddText(WorldText text)
    {
        var modelView = text.Owner.WorldMatrix * _viewpoint.View;
        var (right, up) = (modelView.X.AsVector3() * text.Size, modelView.Y.AsVector3() * text.Size);
        // Rounding up means the picture is shrunk rather than enlarged: letters 50 pixels high
        // take 9 steps and are painted at 54. The quad below is sized by the text, not by this
        // number, so a step does not change how large it looks.
        var steps = (int)MathF.Ceiling(up.Length() / _viewpoint.PixelAt(modelView.Translation) / TextSizeStep);
        var fontSize = Math.Clamp(steps * TextSizeStep, TextSizeStep, LargestTextSize);
        var lettering = new Lettering(text.Text.AsMemory(), Font.Bold, fontSize, Outlined: true);
        var box = lettering.Box;
        // Measured in font sizes from the start of the baseline. The box has uneven margins, so
        // its centre is shifted by half the text's width and capital height, which puts the middle
        // of the capitals on the object's position.
        var middle = (box.Center / fontSize) - (new Vector2(Font.Bold.Measure(text.Text), Font.Bold.CapHeight) / 2);
        // AddQuad wants the reach from middle to edge: a box 138 pixels wide at font size 60 gives
        // 1.15.
        var half = box.Size / (2 * fontSize);

        var first = _sprites.IndexCount;
        _sprites.AddQuad(modelView.Translation + (right * middle.X) + (up * middle.Y), right * half.X, up * half.Y, Color.White);
        AddSprites(first, text, TextMaterial, assets.Letterings[lettering]);
    }

    /// <summary>
    /// An opaque material is blended here too, because ribbons and letters have soft edges.
    /// ModelView stays the identity, as the vertices are in camera space already. The owner's
    /// position gives one depth for the whole range, so particles of one emitter are not sorted
    /// among themselves.
    /// </summary>
    private void AddSprites(
        int firstIndex, Renderer renderer, Material material, GpuTexture? texture, Shading shading = Shading.Plain) =>
        Add(new Surface(_spriteTriangles, firstIndex.._sprites.IndexCount, material)
        {
            Blend = material.Blend == Blend.Additive ? Blend.Additive : Blend.Alpha,
            Shading = shading,
            Tint = material.Color.Clamped() * renderer.Color.Clamped(),
            Depth = Vector3.Transform(renderer.Owner.Position, _viewpoint.View).Z,
            Texture = texture,
        });

    private void Add(in Surface surface)
    {
        // Surfaces that are fully transparent or have no indices are dropped here, for meshes and
        // sprites alike.
        if (surface.Tint.A > 0 && surface.Indices.Start.Value < surface.Indices.End.Value)
        {
            // Textured follows from the texture alone, so callers need not set it. The count so
            // far gives each surface a distinct Sequence in the order of collection, which the
            // sort needs because List.Sort may swap equals.
            var shading = surface.Shading | (surface.Texture is null ? Shading.Plain : Shading.Textured);
            _surfaces.Add(surface with { Shading = shading, Sequence = _surfaces.Count });
        }
    }

    private GpuTexture? TextureOf(Material material) => material.Texture is { } picture ? assets.WorldTextures[picture] : null;
}
