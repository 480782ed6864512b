using System.Numerics;
using static Dorvex.Scenes.Finish;

namespace Dorvex.Scenes;

// The parts that all ships share, and that are there only to be seen.
internal abstract partial class ShipDesign
{
    private const float WindowSpacing = 2.5f;

    /// <summary>A storey with upright walls and a row of lit windows in each.</summary>
    protected void Deck(Finish finish, float bottom, float top, Plan plan)
    {
        Slab(finish, bottom, top, 0, plan);
        var corners = plan.At((bottom + top) / 2, -Clearance);
        for (var i = 0; IsCloseUp && i < corners.Length; i++)
        {
            Windows(corners[i], corners[(i + 1) % corners.Length]);
        }
    }

    /// <summary>A command tower: a neck, a band of glass, a roof and its aerials.</summary>
    protected void Bridge(float x, float y, float z, float scale) => At(x, y, z, scale: scale, draw: () =>
    {
        var cabin = Plan.Symmetric((2.2f, 3.8f), (4.6f, 1.2f), (3.8f, -2.6f));
        Slab(Steel, Clearance, 3, 0.6f, Plan.Box(0, -0.8f, 6, 7.6f));
        Slab(Armour, 3.7f, 4.7f, 0.7f, Plan.Symmetric((2, 3.3f), (4.3f, 1), (3.9f, -3)));
        Fine(() =>
        {
            Slab(Frame, 2.3f, 3, -0.2f, cabin);
            Slab(Energy, 3, 3.7f, 0.35f, cabin);
            Slab(Steel, 4.7f, 5.6f, 0.4f, Plan.Box(0, -0.5f, 3, 3.4f, cut: 0.6f));
            Mast(0, 5.6f, -1, 4.5f);
            BothSides(() => Mast(2.6f, 4.7f, -1.6f, 2.4f));
        });
    });

    protected void Mast(float x, float y, float z, float height) => Fine(() => At(x, y, z, () =>
    {
        Drum(Steel, 3, (0, 0.4f), (height, 0.14f));
        Drum(Window, 3, (height, 0.32f), (height + 0.5f, 0));
    }));

    /// <summary>Slats across a dark well, from z forward.</summary>
    protected void Grille(Finish slats, float x, float y, float z, float width, int count) => Fine(() => At(x, y, z, () =>
    {
        const float Pitch = 1.6f;
        Decal(Recess, 0, Plan.Box(0, (count - 1) * Pitch / 2, width + 1, count * Pitch + 0.4f));
        Row(count, Pitch, () => Decal(slats, Clearance, Plan.Box(0, 0, width, 0.55f)));
    }));

    /// <summary>A line of housings of odd sizes with a pipe beside them, from z forward.</summary>
    protected void Machinery(float x, float y, float z, int count, float yaw = 0) => Fine(() => At(x, y, z, yaw: yaw, draw: () =>
    {
        const float Pitch = 2.8f;
        for (var i = 0; i < count; i++)
        {
            var bulk = Noise.Hash(i, (int)x, (int)z);
            Slab(i % 3 == 1 ? Frame : Steel, Clearance, 0.7f + bulk, 0.2f, Plan.Box(0, i * Pitch, 2.4f - bulk, 1.4f + bulk));
        }

        Tube(Brass, 1.6f, 0.3f, 4, (-1, 0.4f), (count * Pitch - 1.8f, 0.4f));
    }));

    /// <summary>A thin upright blade, swept back from its root at z.</summary>
    protected void Fin(Finish finish, float x, float y, float z, float size, float lean = 0) =>
        At(x, y, z, roll: -lean, scale: size, draw: () => BothSides(() =>
        {
            var (nose, tip, tail) = (Vector3.Zero, new Vector3(0, 0.7f, -0.8f), new Vector3(0, 0.7f, -1.15f));
            var ridge = new Vector3(0.08f, 0, -0.65f);
            Face(finish, ridge, tip, nose);
            Face(finish, ridge, tail, tip);
            Face(finish, ridge, -Vector3.UnitZ, tail);
        }));

    protected void Dish(float x, float y, float z, float radius) => Fine(() => At(x, y, z, Bowl, pitch: 25, scale: radius));

    private void Bowl()
    {
        Drum(Armour, 8, (-0.3f, 0.2f), (0.7f, 1), (0.4f, 0.25f));
        Drum(Frame, 3, (0.4f, 0.15f), (1.3f, 0));
    }

    private void Windows(Vector3 from, Vector3 to)
    {
        var count = (int)(Vector3.Distance(from, to) / WindowSpacing);
        var (along, up) = (Vector3.Normalize(to - from) * 0.65f, Vector3.UnitY * 0.4f);
        for (var i = 1; i < count; i++)
        {
            if (i % 5 != 0)
            {
                var centre = Vector3.Lerp(from, to, (float)i / count);
                Face(Window, centre - along - up, centre + along - up, centre + along + up, centre - along + up);
            }
        }
    }
}
