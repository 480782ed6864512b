using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Stage.Desktop;

/// <summary>Builds the triangles that are made anew for each frame, in the camera's space: ribbons, particles and text.</summary>
internal sealed class SpriteBuilder
{
    /// <summary>Keeps the corner of a hairpin bend from reaching more than twice the ribbon's width.</summary>
    private const float LeastMitreSquared = 0.25f;

    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];
    private readonly List<Vector3> _path = [];

    public int IndexCount => _indices.Count;

    /// <summary>Hands over all that was added, and starts afresh.</summary>
    public void MoveTo(TriangleBuffer buffer)
    {
        buffer.Fill(CollectionsMarshal.AsSpan(_vertices), CollectionsMarshal.AsSpan(_indices), BufferUsageARB.StreamDraw);
        _vertices.Clear();
        _indices.Clear();
    }

    /// <summary>The ribbon is a pixel wider than the line, and the shader fades that margin: smooth at no cost.</summary>
    public void AddRibbon(LineRenderer line, in Viewpoint viewpoint)
    {
        var length = TracePath(line, line.Owner.WorldMatrix * viewpoint.View);
        var (halfWidth, travelled) = (line.Width / 2, 0f);
        for (var i = 0; length > 0 && i < _path.Count; i++)
        {
            travelled += Vector3.Distance(_path[Math.Max(i - 1, 0)], _path[i]);
            var pixel = viewpoint.PixelAt(_path[i]);
            var reach = halfWidth + (pixel / 2);
            var side = Mitre(i, line.Closed, viewpoint) * reach;
            var (u, v) = (travelled / length, reach / line.Width);
            AddRung(
                new Vertex(_path[i] + side, new Vector3(reach, halfWidth, pixel), new Vector2(u, 0.5f - v), Color.White, 0),
                new Vertex(_path[i] - side, new Vector3(-reach, halfWidth, pixel), new Vector2(u, 0.5f + v), Color.White, 0),
                joined: i > 0);
        }
    }

    public void AddParticle(in Particle particle, ParticleStyle style, in Viewpoint viewpoint)
    {
        var center = Vector3.Transform(particle.Position, viewpoint.View);
        var half = particle.Size / 2;
        if (style.Facing == ParticleFacing.Motion)
        {
            var streak = Vector3.TransformNormal(particle.Velocity, viewpoint.View) * (style.StreakSeconds / 2);
            var ahead = viewpoint.Heading(center, streak) * half;
            AddQuad(center - streak, new Vector3(ahead, 0) + streak, Leftward(ahead), particle.Color);
            return;
        }

        var (sin, cos) = MathF.SinCos(particle.Angle);
        var (right, up) = style.Facing == ParticleFacing.Up
            ? (viewpoint.View.X.AsVector3() * half, viewpoint.View.Z.AsVector3() * half)
            : (Vector3.UnitX * half, Vector3.UnitY * half);
        AddQuad(center, (right * cos) + (up * sin), (up * cos) - (right * sin), particle.Color);
    }

    /// <summary><paramref name="right"/> and <paramref name="up"/> reach from the middle to the edges.</summary>
    public void AddQuad(Vector3 center, Vector3 right, Vector3 up, Color color)
    {
        for (var u = 0; u <= 1; u++)
        {
            var middle = center + (right * ((2 * u) - 1));
            AddRung(
                new Vertex(middle + up, default, new Vector2(u, 0), color, 0),
                new Vertex(middle - up, default, new Vector2(u, 1), color, 0),
                joined: u > 0);
        }
    }

    private static Vector3 Leftward(Vector2 heading) => new(-heading.Y, heading.X, 0);

    private void AddRung(in Vertex left, in Vertex right, bool joined)
    {
        var at = _vertices.Count;
        _vertices.Add(left);
        _vertices.Add(right);
        if (joined)
        {
            _indices.AddRange(at - 2, at, at - 1, at - 1, at, at + 1);
        }
    }

    /// <summary>Fills the path with the line's distinct points, and returns its length.</summary>
    private float TracePath(LineRenderer line, Matrix4x4 modelView)
    {
        _path.Clear();
        var length = 0f;
        for (var i = 0; i < line.PointCount + (line.Closed ? 1 : 0); i++)
        {
            var point = Vector3.Transform(line.Points[i % line.PointCount], modelView);
            if (i == 0 || point != _path[^1])
            {
                length += i == 0 ? 0 : Vector3.Distance(_path[^1], point);
                _path.Add(point);
            }
        }

        return length;
    }

    /// <summary>From a point of the path to the ribbon's left edge, for a half width of 1.</summary>
    private Vector3 Mitre(int i, bool closed, in Viewpoint viewpoint)
    {
        var last = _path.Count - 1;
        var arriving = i > 0 ? i - 1 : closed ? last - 1 : 0;
        var leaving = i < last ? i : closed ? 0 : last - 1;
        var heading = (viewpoint.Heading(_path[i], _path[arriving + 1] - _path[arriving])
            + viewpoint.Heading(_path[i], _path[leaving + 1] - _path[leaving])) / 2;
        return Leftward(heading / MathF.Max(heading.LengthSquared(), LeastMitreSquared));
    }
}
