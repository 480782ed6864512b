using System.Numerics;
using Stage;

namespace Dorvex.Scenes;

/// <summary>Builds one faceted mesh out of simple solids. A model derives from it and draws itself, nose toward +z.</summary>
internal abstract partial class Modeller
{
    private const int MetalSlot = 0;
    private const int PaintSlot = 1;
    private const int ShadowSlot = 2;

    /// <summary>How bright a part is at its foot. The gradient stands in for the shadow that parts cast on each other.</summary>
    private const float FootShade = 0.55f;

    private readonly MeshBuilder _builder = new();
    private bool _leavingOut;

    /// <summary>Whether this drawing is the detailed one.</summary>
    public bool IsCloseUp { get; init; }

    protected Mesh Build(Func<Mesh>? closeUp)
    {
        Draw();
        return _builder.Build(closeUp);
    }

    protected abstract void Draw();

    /// <summary>Draws what only a close-up has room for. From afar it would cost time and blur the colours.</summary>
    protected void Fine(Action draw)
    {
        var outer = _leavingOut;
        _leavingOut = !IsCloseUp;
        draw();
        _leavingOut = outer;
    }

    /// <summary>Where a point of the part that is being drawn lies in the whole model.</summary>
    protected Vector3 Locate(float x, float y, float z) => Locate(new Vector3(x, y, z));

    /// <summary>Draws a part about another origin, turned by degrees and scaled.</summary>
    protected void At(float x, float y, float z, Action draw, float yaw = 0, float pitch = 0, float roll = 0, float scale = 1)
    {
        var turn = Matrix4x4.CreateFromQuaternion(Rotations.Euler(pitch, yaw, roll));
        Within(Matrix4x4.CreateScale(scale) * turn * Matrix4x4.CreateTranslation(x, y, z), draw);
    }

    /// <summary>Draws a part of the right side twice: mirrored to the left, then as it is.</summary>
    protected void BothSides(Action draw)
    {
        Within(Matrix4x4.CreateScale(-1, 1, 1), draw);
        draw();
    }

    /// <summary>Repeats a part evenly round the vertical axis.</summary>
    protected void Around(int count, Action draw, float firstYaw = 0)
    {
        for (var i = 0; i < count; i++)
        {
            At(0, 0, 0, draw, yaw: firstYaw + 360f * i / count);
        }
    }

    /// <summary>Repeats a part toward the nose.</summary>
    protected void Row(int count, float spacing, Action draw)
    {
        for (var i = 0; i < count; i++)
        {
            At(0, 0, i * spacing, draw);
        }
    }

    /// <summary>One flat face, clockwise as seen from its front.</summary>
    protected void Face(Finish finish, params Vector3[] corners) => AddFace(finish, corners, _ => 1);

    /// <summary>Skins a series of rings and closes the last. Seen from beyond the last, each ring runs clockwise.</summary>
    private void Loft(Finish finish, Vector3[][] rings, bool closeFirst)
    {
        if (_leavingOut)
        {
            return;
        }

        var shade = finish.IsLight ? _ => 1 : ShadeByHeight(rings);
        for (var ring = 1; ring < rings.Length; ring++)
        {
            var (from, to) = (rings[ring - 1], rings[ring]);
            for (var i = 0; i < from.Length; i++)
            {
                var next = (i + 1) % from.Length;
                AddFace(finish, [from[i], from[next], to[next], to[i]], shade);
            }
        }

        AddFace(finish, rings[^1], shade);
        if (closeFirst)
        {
            AddFace(finish, [.. Enumerable.Reverse(rings[0])], shade);
        }
    }

    /// <summary>Darkens the surface round the foot of an upright part.</summary>
    private void CastShadow(Vector3[] foot, Vector3[] reach)
    {
        if (IsCloseUp)
        {
            _builder.Slot = ShadowSlot;
            _builder.AddBand(foot, Color.White, reach, Color.White.WithAlpha(0));
        }
    }

    private Func<Vector3, float> ShadeByHeight(Vector3[][] rings)
    {
        var (foot, top) = (float.MaxValue, float.MinValue);
        foreach (var corner in rings.SelectMany(ring => ring))
        {
            (foot, top) = (MathF.Min(foot, Locate(corner).Y), MathF.Max(top, Locate(corner).Y));
        }

        return corner => float.Lerp(FootShade, 1, MathF.Sqrt((Locate(corner).Y - foot) / (top - foot)));
    }

    private void AddFace(Finish finish, Vector3[] corners, Func<Vector3, float> shade)
    {
        var normal = Vector3.Zero;
        for (var i = 2; i < corners.Length; i++)
        {
            normal += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        }

        if (_leavingOut || normal.LengthSquared() < 1e-8f)
        {
            return;
        }

        (_builder.Glow, _builder.Slot) = (finish.Glow, finish.Painted ? PaintSlot : MetalSlot);
        var facing = Vector3.TransformNormal(normal, _builder.Transform);
        var indices = Array.ConvertAll(corners, corner =>
        {
            var uv = finish.IsLight ? Plating.Blank : Plating.Map(Locate(corner), facing);
            return _builder.AddVertex(corner, normal, uv, finish.Color.Scaled(shade(corner)));
        });
        for (var i = 2; i < indices.Length; i++)
        {
            _builder.AddTriangle(indices[0], indices[i - 1], indices[i]);
        }
    }

    private Vector3 Locate(Vector3 point) => Vector3.Transform(point, _builder.Transform);

    private void Within(Matrix4x4 transform, Action draw)
    {
        var outer = _builder.Transform;
        _builder.Transform = transform * outer;
        draw();
        _builder.Transform = outer;
    }
}
