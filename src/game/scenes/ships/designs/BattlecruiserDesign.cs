/*
 * Draws the battlecruiser from a central spine, a cross slab and a launcher on each side. Spine
 * runs first, so its block of missile cells comes before those of the two launchers in Launchers.
 * No gun is noted, so Launch uses MainGun for both muzzles.
 */
using static Dorvex.Scenes.Finish;

namespace Dorvex.Scenes;

/// <summary>The missile ship: a long, thin hull that holds two great launchers out at its sides, like a cross.</summary>
internal sealed class BattlecruiserDesign : ShipDesign
{
    protected override void Draw()
    {
        Spine();
        Slab(Armour, 2, 6.5f, 1.6f, Plan.Symmetric((8, 6), (24, 1), (24, -12), (8, -15)));
        BothSides(() =>
        {
            // The casing is 17 wide, so it starts at x 17.5 and overlaps the cross slab, which
            // reaches 24.
            At(26, 0, -4, Launcher);
            Grille(Energy, 15.2f, 6.5f, -8.5f, 3.4f, 6);
            Machinery(10.4f, 6.5f, -10.5f, count: 5);
            Engine(6.2f, 5, -44, 4.4f, 19);
            Fin(Paint, 8, 8, -28, 11, lean: 50);
            PointDefenceGun(6, 8, 9);
            PointDefenceGun(7, 9.5f, -24);
        });
    }

    private void Spine()
    {
        Fuselage(
            Armour, (-37, 6, 1, 10), (-26, 9, -1, 11), (6, 9, -1, 11), (12, 6.4f, 0, 10), (30, 6.4f, 0, 10), (46, 1.4f, 2, 5));
        // The paint is a sleeve about half a unit outside the armour, so that their faces don't
        // coincide: at z 39 the armour has narrowed to about 3.6 and the paint is 4.1.
        Fuselage(Paint, (24, 6.9f, -0.4f, 10.5f), (30, 6.9f, -0.4f, 10.5f), (39, 4.1f, 0.7f, 7.8f));
        Deck(Frame, 9, 14, Plan.Symmetric((3, 3), (5.4f, -3), (5.4f, -28)));
        Slab(Armour, 14, 15.2f, 1, Plan.Symmetric((3, 3.4f), (5.8f, -3), (5.8f, -28.4f)));
        Decal(Paint, 15.2f, Plan.Symmetric((2, 1.6f), (4.2f, -3.4f), (4.2f, -10)));
        Bridge(0, 15, -14, 1.2f);
        Dish(0, 15.5f, -24, 3);
        MissileCells(0, 10, 12.5f, rows: 4);
        MainGun = Locate(0, 4, 46);
    }

    private void Launcher()
    {
        var casing = Plan.Box(0, 0, 17, 36, cut: 2.5f);
        Deck(Frame, 0, 4, casing);
        Slab(Armour, 4, 9, 1, casing);
        Slab(Paint, 9, 11.4f, 1.4f, Plan.Box(0, -0.5f, 15.6f, 33, cut: 2));
        MissileCells(0, 11.4f, 1.5f, rows: 3);
        Fine(() => Decal(Armour, 11.4f, Plan.Box(0, -6, 11.4f, 1.6f)));
        Grille(Steel, 0, 11.4f, -12.4f, 6, 3);
        // Three tubes, at -4.2, 0 and 4.2; the limit of 5 leaves room for rounding in the sum.
        for (var x = -4.2f; x < 5; x += 4.2f)
        {
            Tube(Armour, x, 6, 5, (16, 1.8f), (22, 1.8f));
            Tube(Paint, x, 6, 5, (22, 1.8f), (26, 0));
        }

        Slab(Steel, 2, 7, 1, Plan.Box(0, -19, 10, 6));
        Machinery(3, 7, -19.6f, count: 3, yaw: -90);
    }
}
