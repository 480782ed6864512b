/*
 * Draws the destroyer as a layered body with a plasma gun on the centre line and a prong and a
 * stern quarter on each side. PlasmaGun sets MainGun, and each prong adds one muzzle to Guns.
 */
using static Dorvex.Scenes.Finish;

namespace Dorvex.Scenes;

/// <summary>The brawler: a stocky hull behind two armoured prongs, with a plasma chamber glowing between them.</summary>
internal sealed class DestroyerDesign : ShipDesign
{
    protected override void Draw()
    {
        var body = Plan.Symmetric((15, 2), (18, -14), (10, -32));
        Deck(Frame, -1, 4, body);
        Slab(Armour, 4, 9.5f, 3, body);
        Slab(Paint, 9.5f, 12, 1.6f, Plan.Symmetric((8, -1), (12, -14), (6.5f, -28)));
        Bridge(0, 12, -17, 1.15f);
        Machinery(-2.8f, 12, -24, count: 3, yaw: 90);
        Grille(Energy, 0, 12, -8.5f, 6, 4);
        PlasmaGun();
        BothSides(Prong);
        BothSides(Quarter);
    }

    private void PlasmaGun()
    {
        Tube(Steel, 0, 5, 8, (-2, 5.6f), (7, 5.6f), (10, 4));
        Tube(Energy, 0, 5, 8, (9, 3), (12, 4.2f), (15, 3.6f), (17.5f, 1));
        // Rings start at z 10.6, 12.9 and 15.2. Their radius of 4.5 clears the plasma, which is
        // 4.2 at its widest.
        Fine(() => Row(3, 2.3f, () => Tube(Frame, 0, 5, 8, (10.6f, 4.5f), (11.3f, 4.5f))));
        Fine(() => Tube(Brass, 0, 5, 8, (3.5f, 6.1f), (5.5f, 6.1f)));
        MainGun = Locate(0, 5, 18);
    }

    private void Prong()
    {
        var blade = new Plan((9, -2), (9, 30), (12, 42), (15, 41), (23, 10), (22, -8));
        Deck(Frame, 0, 4, blade);
        Slab(Armour, 4, 9, 1.8f, blade);
        Slab(Paint, 9, 10.4f, 0.8f, new Plan((10.8f, -1), (10.8f, 29.6f), (13.4f, 39), (21.1f, 10), (20.6f, -2)));
        // The lights straddle the inner edge at x 9 and show in the gap between the prongs. The
        // last ends at z 28.4, before the edge turns outward at 30.
        Fine(() => Row(4, 4.4f, () => Slab(Energy, 4, 5.6f, 0.2f, Plan.Box(9, 14, 1.4f, 2.4f))));
        // This turret is not told to fire, so the prong's muzzle is the one noted below, at the
        // end of the tube.
        Turret(15.6f, 10.4f, 4, 1);
        Machinery(15, 9, -4.4f, count: 2, yaw: 100);
        Tube(Frame, 13.4f, 4.5f, 6, (36, 1.5f), (45, 1.2f));
        Guns.Add(Locate(13.4f, 4.5f, 45));
        PointDefenceGun(14.5f, 10.4f, 21);
    }

    private void Quarter()
    {
        Slab(Armour, 2, 5, 1.2f, new Plan((15, -11), (28, -27), (28, -38), (10, -27)));
        Decal(Paint, 5, new Plan((21, -20.6f), (26.8f, -27.6f), (26.8f, -35.8f), (21, -32.2f)));
        // The engine's widest band is 1.16 radii, about 5.3, so at x 6 it just clears its mirrored
        // twin.
        Engine(6, 4.5f, -39, 4.6f, 15);
        PointDefenceGun(17.5f, 5, -24);
    }
}
