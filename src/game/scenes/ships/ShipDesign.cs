using System.Numerics;
using static Dorvex.Scenes.Finish;

namespace Dorvex.Scenes;

/// <summary>A ship on the drawing board. Its weapons and engines note their places as they are drawn.</summary>
internal abstract partial class ShipDesign : Modeller
{
    /// <summary>A station is as wide as it is long, and at full size it would hide the whole of its health arc.</summary>
    protected const float StationScale = 0.86f;

    private readonly List<Nozzle> _engines = [];
    private readonly List<Vector3> _pointDefence = [];

    protected Vector3 MainGun { get; set; }

    protected List<Vector3> Guns { get; } = [];

    protected List<Vector3> Launchers { get; } = [];

    public static ShipModel Launch<TDesign>()
        where TDesign : ShipDesign, new()
    {
        var design = new TDesign();
        return new ShipModel(design.Build(closeUp: () => new TDesign { IsCloseUp = true }.Build(closeUp: null)))
        {
            Engines = design._engines,
            MainGun = design.MainGun,
            Guns = design.Guns.Count > 0 ? design.Guns : [design.MainGun, design.MainGun],
            Launchers = design.Launchers,
            PointDefence = design._pointDefence,
        };
    }

    /// <summary>A gun house with two barrels.</summary>
    protected void Turret(float x, float y, float z, float scale, bool fires = false) => At(x, y, z, scale: scale, draw: () =>
    {
        Slab(Armour, 0.9f, 3.4f, 0.9f, Plan.Symmetric((2.4f, 3.6f), (3.7f, 0.6f), (2.8f, -3.8f)));
        BothSides(() => Tube(Steel, 1.2f, 2.1f, 3, (2, 0.7f), (10, 0.6f)));
        Fine(() =>
        {
            Slab(Frame, Clearance, 0.9f, 0.3f, Plan.Round(4.4f, 10));
            Decal(Paint, 3.4f, Plan.Box(0, -0.2f, 1.2f, 5));
            BothSides(() =>
            {
                Tube(Steel, 1.2f, 2.1f, 5, (2, 1), (5.5f, 0.95f));
                Tube(Recess, 1.2f, 2.1f, 5, (9.8f, 0.75f), (11.4f, 0.75f));
            });
        });
        if (fires)
        {
            Guns.Add(Locate(0, 2.1f, 11));
        }
    });

    protected void PointDefenceGun(float x, float y, float z) => At(x, y, z, yaw: 40, draw: () =>
    {
        Fine(() =>
        {
            Slab(Steel, Clearance, 1.6f, 0.5f, Plan.Round(1.9f, 6));
            BothSides(() => Tube(Recess, 0.45f, 1.1f, 3, (0, 0.35f), (3.8f, 0.3f)));
        });
        _pointDefence.Add(Locate(0, 1.5f, 0));
    });

    /// <summary>An engine whose mouth is at z and whose casing runs forward from there.</summary>
    protected void Engine(float x, float y, float z, float radius, float length) => At(x, y, z, scale: radius, draw: () =>
    {
        Tube(Steel, 0, 0, 6, (0.9f, 1.1f), (length / radius - 1, 1.1f), (length / radius, 0.6f));
        Tube(Frame, 0, 0, 6, (0, 1), (1, 0.74f));
        Tube(Energy, 0, 0, 6, (-0.1f, 0.5f), (0, 0.84f));
        Fine(() =>
        {
            Tube(WhiteHeat, 0, 0, 6, (-0.18f, 0), (-0.1f, 0.58f));
            Tube(Energy, 0, 0, 6, (0.68f, 0.88f), (0.82f, 0.88f));
            Tube(Paint, 0, 0, 6, (1.2f, 1.16f), (1.55f, 1.16f));
        });
        _engines.Add(new Nozzle(Locate(0, 0, 0), radius));
    });

    /// <summary>A block of upright missile tubes, two abreast, from z forward.</summary>
    protected void MissileCells(float x, float y, float z, int rows) => At(x, y, z, () =>
    {
        const float Pitch = 3;
        var middle = (rows - 1) * Pitch / 2;
        Fine(() =>
        {
            Slab(Frame, Clearance, 0.7f, 0.3f, Plan.Box(0, middle, 2 * Pitch + 1.2f, rows * Pitch + 1.2f));
            Row(rows, Pitch, () => BothSides(() =>
            {
                Decal(Recess, 0.7f, Plan.Box(Pitch / 2, 0, 2.5f, 2.5f, cut: 0.5f));
                At(Pitch / 2, 0.7f, 0, () => Drum(Armour, 5, (0, 0.95f), (1.1f, 0)));
            }));
        });
        Launchers.Add(Locate(0, 1, middle));
    });
}
