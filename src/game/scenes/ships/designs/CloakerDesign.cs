using static Dorvex.Scenes.Finish;

namespace Dorvex.Scenes;

/// <summary>The spy: a flat, swept wing with few parts to catch the light.</summary>
internal sealed class CloakerDesign : ShipDesign
{
    protected override void Draw()
    {
        Fuselage(Armour, (-20, 5, 2, 8), (-6, 8.5f, 0, 12), (10, 7, 0, 11), (38, 0.6f, 3, 4.6f));
        At(0, 7.5f, 0, () => Fuselage(Recess, (7, 3.8f, 0, 4.6f), (13, 3.4f, 0, 4.6f), (24, 1.2f, -1, 0.6f)));
        At(0, 7.7f, 0, () => Fuselage(Energy, (13.5f, 2.2f, 2, 4.5f), (20, 1.3f, 0, 2.2f)));
        At(0, 12, -4, () =>
        {
            Drum(Frame, 6, (-1, 5), (1, 4));
            Drum(Lamp, 6, (1, 2.8f), (2.6f, 1.2f));
        });
        BothSides(() =>
        {
            At(0, 6, 0, Wing, roll: -6);
            Engine(5.4f, 5, -25, 3.2f, 14);
            Fin(Steel, 7.5f, 7.5f, -9, 12, lean: 30);
        });
    }

    private void Wing()
    {
        Slab(Frame, -2, 0, -0.6f, new Plan((3, 25), (25, 0), (21, -17), (3, -9)));
        Slab(Steel, 0, 2.6f, 1.8f, new Plan((2, 28), (26, 0), (22, -18), (2, -9)));
        Slab(Armour, -0.5f, 1.8f, 1.3f, new Plan((25, 1), (41, -20), (43, -35), (21, -18)));
        Slab(Paint, 2.6f, 3.5f, 0.6f, new Plan((8, 17), (23.4f, -0.6f), (21, -12), (9.5f, -1)));
        Decal(Paint, 1.8f, new Plan((33, -12.4f), (39.6f, -20.8f), (41, -31), (31, -23.4f)));
        Decal(Energy, 1.8f, new Plan((26.4f, -4), (27.4f, -5.3f), (25.6f, -19), (24.6f, -18.2f)));
        Grille(Steel, 15, 2.6f, -11.5f, 4, 3);
        Tube(Frame, 25, 1, 6, (-14, 1), (-9, 2.3f), (5, 2.3f), (8, 1.1f), (17, 0.9f));
        Tube(Energy, 25, 1, 4, (17, 1.2f), (19.5f, 0));
        Guns.Add(Locate(25, 1, 19));
        PointDefenceGun(12, 3.5f, 5);
        PointDefenceGun(29.5f, 1.8f, -15);
    }
}
