using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Stage.Desktop;

/// <summary>Turns the renderers of a tree into surfaces. All painting and uploading that they need happens here, before drawing.</summary>
internal sealed class SurfaceList(GL gl, Assets assets) : IDisposable
{
    /// <summary>Text in the world is painted in sizes this many pixels apart, so that a zoom does not repaint it every frame.</summary>
    private const int TextSizeStep = 6;
    private const int LargestTextSize = 192;

    private static readonly Material TextMaterial = Material.Flat with { OnTop = true, Order = int.MaxValue };

    private readonly List<Renderer> renderers = [];
    private readonly List<Surface> surfaces = [];
    private readonly SpriteBuilder sprites = new();
    private readonly TriangleBuffer spriteTriangles = new(gl);
    private Viewpoint viewpoint;

    /// <summary>The surfaces in drawing order, good until the next call.</summary>
    public ReadOnlySpan<Surface> Collect(SceneObject root, in Viewpoint seenFrom)
    {
        viewpoint = seenFrom;
        renderers.Clear();
        surfaces.Clear();
        root.CollectEnabled(renderers);
        foreach (var renderer in renderers)
        {
            Add(renderer);
        }

        sprites.MoveTo(spriteTriangles);
        surfaces.Sort();
        return CollectionsMarshal.AsSpan(surfaces);
    }

    public void Dispose() => spriteTriangles.Dispose();

    private void Add(Renderer renderer)
    {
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
        var mesh = assets.Meshes[renderer.Mesh];
        var modelView = renderer.Owner.WorldMatrix * viewpoint.View;
        for (var slot = 0; slot < Math.Min(mesh.Slots.Length, renderer.Materials.Length); slot++)
        {
            var material = renderer.Materials[slot];
            Add(new Surface(mesh.Triangles, mesh.Slots[slot], material)
            {
                Blend = material.Blend,
                Shading = (material.Lit ? Shading.Lit : Shading.Plain) | (material.Shell > 0 ? Shading.Shell : Shading.Plain),
                Tint = material.Color.Clamped() * renderer.Color.Clamped(),
                Depth = Vector3.Transform(mesh.Center, modelView).Z,
                Texture = TextureOf(material),
                TwoSided = material.TwoSided,
                ModelView = modelView,
            });
        }
    }

    private void AddLine(LineRenderer line)
    {
        var first = sprites.IndexCount;
        sprites.AddRibbon(line, viewpoint);
        AddSprites(first, line, line.Material, TextureOf(line.Material), Shading.Ribbon);
    }

    private void AddParticles(ParticleEmitter emitter)
    {
        var first = sprites.IndexCount;
        foreach (ref readonly var particle in emitter.Particles)
        {
            sprites.AddParticle(particle, emitter.Style, viewpoint);
        }

        AddSprites(first, emitter, emitter.Style.Material, TextureOf(emitter.Style.Material));
    }

    private void AddText(WorldText text)
    {
        var modelView = text.Owner.WorldMatrix * viewpoint.View;
        var (right, up) = (modelView.X.AsVector3() * text.Size, modelView.Y.AsVector3() * text.Size);
        var steps = (int)MathF.Ceiling(up.Length() / viewpoint.PixelAt(modelView.Translation) / TextSizeStep);
        var fontSize = Math.Clamp(steps * TextSizeStep, TextSizeStep, LargestTextSize);
        var lettering = new Lettering(text.Text.AsMemory(), Font.Bold, fontSize, Outlined: true);
        var box = lettering.Box;
        var middle = (box.Center / fontSize) - (new Vector2(Font.Bold.Measure(text.Text), Font.Bold.CapHeight) / 2);
        var half = box.Size / (2 * fontSize);

        var first = sprites.IndexCount;
        sprites.AddQuad(modelView.Translation + (right * middle.X) + (up * middle.Y), right * half.X, up * half.Y, Color.White);
        AddSprites(first, text, TextMaterial, assets.Letterings[lettering]);
    }

    private void AddSprites(int firstIndex, Renderer renderer, Material material, GpuTexture? texture, Shading shading = Shading.Plain) =>
        Add(new Surface(spriteTriangles, firstIndex..sprites.IndexCount, material)
        {
            Blend = material.Blend == Blend.Additive ? Blend.Additive : Blend.Alpha,
            Shading = shading,
            Tint = material.Color.Clamped() * renderer.Color.Clamped(),
            Depth = Vector3.Transform(renderer.Owner.Position, viewpoint.View).Z,
            Texture = texture,
        });

    private void Add(in Surface surface)
    {
        if (surface.Tint.A > 0 && surface.Indices.Start.Value < surface.Indices.End.Value)
        {
            var shading = surface.Shading | (surface.Texture is null ? Shading.Plain : Shading.Textured);
            surfaces.Add(surface with { Shading = shading, Sequence = surfaces.Count });
        }
    }

    private GpuTexture? TextureOf(Material material) => material.Texture is { } picture ? assets.WorldTextures[picture] : null;
}
