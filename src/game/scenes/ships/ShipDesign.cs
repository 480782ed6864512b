using System.Numerics;
using static Dorvex.Scenes.Finish;

namespace Dorvex.Scenes;

/// <summary>The fittings that all ships share. Weapons and engines note their places as they are drawn.</summary>
internal abstract class ShipDesign : Modeller
{
    private const float WindowSpacing = 3.4f;

    private readonly List<Nozzle> _engines = [];
    private readonly List<Vector3> _pointDefence = [];

    protected Vector3 MainGun { get; set; }

    protected List<Vector3> Guns { get; } = [];

    protected List<Vector3> Launchers { get; } = [];

    public ShipModel Launch()
    {
        Draw();
        return new ShipModel(Build())
        {
            Engines = _engines,
            MainGun = MainGun,
            Guns = Guns.Count > 0 ? Guns : [MainGun, MainGun],
            Launchers = Launchers,
            PointDefence = _pointDefence,
        };
    }

    protected abstract void Draw();

    /// <summary>A storey with upright walls and a row of lit windows in each.</summary>
    protected void Deck(Finish finish, float bottom, float top, Plan plan)
    {
        Slab(finish, bottom, top, 0, plan);
        var corners = plan.At((bottom + top) / 2, -Clearance);
        for (var i = 0; i < corners.Length; i++)
        {
            Windows(corners[i], corners[(i + 1) % corners.Length]);
        }
    }

    /// <summary>A command tower: a neck, a band of glass, a roof and a mast.</summary>
    protected void Bridge(float x, float y, float z, float scale) => At(x, y, z, scale: scale, draw: () =>
    {
        var cabin = Plan.Symmetric((2.4f, 4), (5, 1.2f), (4.2f, -3.4f));
        Slab(Steel, 0, 2.6f, 0.6f, Plan.Box(0, -0.8f, 6.4f, 8));
        Slab(Frame, 2.2f, 3, -0.3f, cabin);
        Slab(Energy, 3, 3.9f, 0.4f, cabin);
        Slab(Armour, 3.9f, 5.1f, 0.9f, Plan.Symmetric((2.1f, 3.3f), (4.6f, 0.9f), (4.3f, -3.8f)));
        Mast(0, 5, -1.6f, 5);
    });

    protected void Mast(float x, float y, float z, float height) => At(x, y, z, () =>
    {
        Drum(Steel, 3, (0, 0.7f), (height, 0.2f));
        Drum(Lamp, 3, (height, 0.55f), (height + 0.9f, 0));
    });

    /// <summary>A gun house with two barrels.</summary>
    protected void Turret(float x, float y, float z, float scale, bool fires = false) => At(x, y, z, scale: scale, draw: () =>
    {
        Drum(Recess, 8, (0, 4.4f), (0.8f, 4.1f));
        Slab(Armour, 0.8f, 3.4f, 0.9f, Plan.Symmetric((2.4f, 3.6f), (3.7f, 0.6f), (2.8f, -3.8f)));
        BothSides(() => Tube(Frame, 1.2f, 2.1f, 4, (2, 0.95f), (11, 0.6f)));
        if (fires)
        {
            Guns.Add(Locate(0, 2.1f, 11));
        }
    });

    protected void PointDefenceGun(float x, float y, float z) => At(x, y, z, yaw: 40, draw: () =>
    {
        Drum(Frame, 5, (0, 1.9f), (1.7f, 1.1f));
        Tube(Armour, 0, 1.3f, 3, (0, 0.5f), (3.6f, 0.35f));
        _pointDefence.Add(Locate(0, 1.5f, 0));
    });

    /// <summary>An engine whose mouth is at z and whose casing runs forward from there.</summary>
    protected void Engine(float x, float y, float z, float radius, float length) => At(x, y, z, () =>
    {
        Tube(Steel, 0, 0, 8, (radius * 1.1f, radius * 1.08f), (length - radius, radius * 1.08f), (length, radius * 0.6f));
        Tube(Frame, 0, 0, 8, (0, radius), (radius * 1.2f, radius * 0.72f));
        Tube(Energy, 0, 0, 8, (-radius * 0.35f, radius * 0.55f), (0, radius * 0.86f));
        Tube(WhiteHeat, 0, 0, 4, (-radius * 0.8f, 0), (-radius * 0.3f, radius * 0.55f));
        _engines.Add(new Nozzle(Locate(0, 0, 0), radius));
    });

    /// <summary>A block of upright missile tubes, two abreast, from z forward.</summary>
    protected void MissileCells(float x, float y, float z, int rows) => At(x, y, z, () =>
    {
        const float Pitch = 3;
        var middle = (rows - 1) * Pitch / 2;
        Slab(Recess, 0, 0.7f, 0.3f, Plan.Box(0, middle, 2 * Pitch + 1.2f, rows * Pitch + 1.2f));
        Row(rows, Pitch, () => BothSides(() => Decal(Armour, 0.7f, Plan.Box(Pitch / 2, 0, 2, 2))));
        Launchers.Add(Locate(0, 1, middle));
    });

    /// <summary>Slats across a dark well, from z forward.</summary>
    protected void Grille(Finish slats, float x, float y, float z, float width, int count) => At(x, y, z, () =>
    {
        const float Pitch = 1.6f;
        Decal(Recess, 0, Plan.Box(0, (count - 1) * Pitch / 2, width + 1, count * Pitch + 0.4f));
        Row(count, Pitch, () => Decal(slats, Clearance, Plan.Box(0, 0, width, 0.6f)));
    });

    /// <summary>A thin upright blade, swept back from its root at z.</summary>
    protected void Fin(Finish finish, float x, float y, float z, float size, float lean = 0) =>
        At(x, y, z, roll: 90 - lean, scale: size, draw: () =>
        {
            var blade = new Plan((0, 0), (0.7f, -0.8f), (0.7f, -1.15f), (0, -1));
            Slab(finish, 0, 0.05f, 0.06f, blade);
            At(0, 0, 0, () => Slab(finish, 0, 0.05f, 0.06f, new Plan((0, 0), (-0.7f, -0.8f), (-0.7f, -1.15f), (0, -1))), roll: 180);
        });

    protected void Dish(float x, float y, float z, float radius) => At(x, y, z, pitch: 25, yaw: 30, scale: radius, draw: () =>
    {
        Drum(Armour, 8, (-0.3f, 0.2f), (0.7f, 1), (0.4f, 0.25f));
        Drum(Frame, 3, (0.4f, 0.15f), (1.3f, 0));
    });

    private void Windows(Vector3 from, Vector3 to)
    {
        var count = (int)(Vector3.Distance(from, to) / WindowSpacing);
        var (along, up) = (Vector3.Normalize(to - from) * 0.85f, Vector3.UnitY * 0.4f);
        for (var i = 1; i < count; i++)
        {
            if (i % 4 != 0)
            {
                var centre = Vector3.Lerp(from, to, (float)i / count);
                Face(Window, centre - along - up, centre + along - up, centre + along + up, centre - along + up);
            }
        }
    }
}
