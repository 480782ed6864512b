/*
 * Draws the dreadnought as a frame deck with a tilted flank on each side, a long gun in the
 * channel between them, and a citadel above the stern. The flanks supply the two entries in Guns,
 * and SpinalGun sets MainGun.
 */
using static Dorvex.Scenes.Finish;

namespace Dorvex.Scenes;

/// <summary>The flagship: a broad spearhead of layered armour, built round one enormous gun.</summary>
internal sealed class DreadnoughtDesign : ShipDesign
{
    protected override void Draw()
    {
        Deck(Frame, -1, 3, Plan.Symmetric((5, 40), (30, -13), (29, -28), (19, -38)));
        BothSides(Flank);
        SpinalGun();
        Citadel();
        // The middle engine is drawn outside BothSides, which would note it twice and give it two
        // flames.
        Engine(0, 5, -46, 5.6f, 16);
        BothSides(() => Engine(12.5f, 4, -44, 4.6f, 14));
    }

    private void Flank()
    {
        // The plates start at x 3, which leaves a channel 6 wide for the spinal gun. What is drawn
        // in here tilts with them, the noted muzzles and launchers included.
        At(0, 7, 0, roll: -7, draw: () =>
        {
            Slab(Armour, -4, 1.5f, 2, new Plan((3, 48), (6.5f, 46), (19.5f, 15), (3, 9)));
            Slab(Armour, -2, 3, 2, new Plan((3, 9), (20, 15), (32, -13), (30, -29), (20, -38), (3, -38)));
            Slab(Paint, 3, 4.4f, 0.9f, new Plan((7, 8), (18.4f, 12), (29, -13), (27.8f, -25), (13, -18)));
            Slab(Paint, 1.5f, 2.4f, 0.5f, new Plan((5.4f, 42), (15.6f, 17.4f), (5.4f, 13.6f)));
            Fine(() => Decal(Armour, 4.4f, new Plan((25.4f, -9), (27, -13), (26.2f, -22), (24.6f, -21))));
            // Only this turret notes a muzzle, at 11 * 1.15 = 12.65 ahead of its centre, or z 9.65
            // before the tilt.
            Turret(16.5f, 4.4f, -3, 1.15f, fires: true);
            Fine(() => Turret(9.8f, 2.4f, 20.5f, 0.7f));
            Machinery(12.6f, 3, -34, count: 5);
            MissileCells(19, 3, -32, rows: 3);
            PointDefenceGun(21, 4.4f, -15);
            PointDefenceGun(25.4f, 3, -27.6f);
        });
        Slab(Steel, 0, 4, 1, new Plan((29, -10), (35, -19), (35, -36), (27, -30)));
        Decal(Lamp, 4, Plan.Box(32.8f, -27, 1.1f, 10));
    }

    private void SpinalGun()
    {
        Tube(Frame, 0, 7, 8, (-8, 3.6f), (34, 2.8f), (35, 3.4f), (40, 3.4f));
        Tube(Energy, 0, 7, 6, (40, 2.4f), (42, 1));
        // Rings start at z 6, 13, 20 and 27, and the last ends at 30.6, short of the flare that
        // begins at 34.
        Row(4, 7, () =>
        {
            Tube(Energy, 0, 7, 6, (6, 3.7f), (7, 3.7f));
            Fine(() => Tube(Steel, 0, 7, 6, (7, 4.2f), (9, 4.2f), (9.6f, 3.2f)));
        });
        MainGun = Locate(0, 7, 43);
    }

    private void Citadel()
    {
        Deck(Frame, 7, 13, Plan.Symmetric((4, 0), (10.5f, -14), (10.5f, -36)));
        Slab(Armour, 13, 15, 1.6f, Plan.Symmetric((4, 0.5f), (11, -14), (11, -36.5f)));
        Slab(Paint, 15, 16, 0.6f, Plan.Symmetric((2.4f, -2), (7, -13), (7, -17)));
        Bridge(0, 15, -21, 1.5f);
        Fine(() => Turret(0, 16, -11.5f, 0.8f));
        BothSides(() => Grille(Energy, 5.5f, 15, -33, 4, 3));
        Fin(Paint, 0, 15, -27, 9);
    }
}
