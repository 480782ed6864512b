/*
 * Draws the cloaker as a central fuselage with a canopy and a dome, then a wing, an engine and a
 * fin on each side. Each wing notes a muzzle in Guns, so Launch does not fall back on MainGun.
 */
using static Dorvex.Scenes.Finish;

namespace Dorvex.Scenes;

/// <summary>The spy: a flat, swept wing with few parts to catch the light.</summary>
internal sealed class CloakerDesign : ShipDesign
{
    protected override void Draw()
    {
        Fuselage(Armour, (-20, 5, 2, 8), (-6, 8.5f, 0, 12), (10, 7, 0, 11), (26, 4.6f, 2, 8), (40, 0.6f, 4, 5.6f));
        At(0, 7.5f, 0, () => Fuselage(Recess, (7, 3.8f, 0, 4.6f), (13, 3.4f, 0, 4.6f), (25, 1.6f, -1, 1.2f)));
        // The glass is narrower than the dark shape under it but stands a little higher, which
        // leaves a dark border round it.
        At(0, 7.7f, 0, () => Fuselage(Crystal, (13.5f, 2.2f, 2, 4.5f), (21, 1.5f, 0, 2.4f)));
        At(0, 12, -4, () =>
        {
            Drum(Frame, 6, (-1, 5), (1, 4));
            Drum(Crystal, 6, (1, 2.8f), (2.6f, 1.2f));
        });
        BothSides(() =>
        {
            // The roll turns the wing about the centre line, and Locate carries the muzzle and
            // point defence along: at x 25 the height changes by about 2.6.
            At(0, 6, 0, Wing, roll: -6);
            Engine(5.4f, 5, -25, 3.2f, 14);
            Fin(Paint, 7.5f, 7.5f, -9, 12, lean: 30);
        });
    }

    private void Wing()
    {
        Slab(Frame, -2, 0, -0.6f, new Plan((3, 25), (25, 0), (21, -17), (3, -9)));
        Slab(Armour, 0, 2.6f, 1.8f, new Plan((2, 28), (26, 0), (22, -18), (2, -9)));
        Slab(Armour, -0.5f, 1.8f, 1.3f, new Plan((25, 1), (41, -20), (43, -35), (21, -18)));
        Slab(Paint, 2.6f, 3.5f, 0.6f, new Plan((6, 20.4f), (24, -0.6f), (21, -14), (9, -4)));
        Decal(Paint, 1.8f, new Plan((30, -8), (39.7f, -20.6f), (41.2f, -31.8f), (28.4f, -22)));
        // At 1.9 this lies just above the paint at 1.8, which it would otherwise share a plane
        // with.
        Fine(() => Decal(Armour, 1.9f, new Plan((35, -14.6f), (36.2f, -16), (35.6f, -27.4f), (34.2f, -26.4f))));
        Grille(Energy, 16, 3.5f, -4, 4, 3);
        Machinery(10, 2.6f, -8.4f, count: 3, yaw: 122);
        Tube(Steel, 25, 1, 6, (-14, 1), (-9, 2.3f), (5, 2.3f), (8, 1.1f), (17, 0.9f));
        Tube(Energy, 25, 1, 4, (17, 1.2f), (19.5f, 0));
        Guns.Add(Locate(25, 1, 19));
        PointDefenceGun(12, 3.5f, 5);
        PointDefenceGun(31.4f, 1.8f, -17);
    }
}
