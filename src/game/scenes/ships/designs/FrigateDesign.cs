using static Dorvex.Scenes.Finish;

namespace Dorvex.Scenes;

/// <summary>The support ship: a round shield projector with a drill through it, on a slender tail hung with tanks.</summary>
internal sealed class FrigateDesign : ShipDesign
{
    protected override void Draw()
    {
        At(0, 0, 13, Projector);
        Drill();
        Fuselage(Armour, (-34, 4.5f, 1, 9), (-22, 6.5f, 0, 11), (-12, 5.5f, 0, 11), (2, 3.4f, 2, 8));
        Decal(Paint, 11, Plan.Symmetric((2.8f, -12), (3.3f, -22)));
        Bridge(0, 10.5f, -17, 1);
        Fin(Paint, 0, 9, -24, 11);
        Engine(0, 5, -41, 4.6f, 12);
        BothSides(() =>
        {
            Tube(Steel, 9, 4.5f, 8, (-33, 1.6f), (-30.5f, 3.6f), (-18, 3.6f), (-15.5f, 1.6f));
            Tube(Paint, 9, 4.5f, 8, (-27.5f, 3.9f), (-21, 3.9f));
            PointDefenceGun(5, 8.5f, -28);
        });
    }

    private void Projector()
    {
        Around(12, () =>
        {
            Deck(Frame, 0, 3.5f, Plan.Sector(17, 25, 30));
            Decal(Energy, 3.5f, Plan.Sector(17, 18, 22));
        });
        Around(4, firstYaw: 0, draw: () =>
        {
            Slab(Armour, 3.5f, 9, 1.3f, Plan.Sector(17, 26.5f, 30));
            BothSides(() => At(0, 0, 0, () => Slab(Paint, 3.5f, 7.5f, 0.9f, Plan.Sector(17.6f, 25.6f, 30)), yaw: 30));
            Slab(Steel, 2, 6, 0.8f, Plan.Box(0, 12, 4, 12));
        });
        BothSides(() => PointDefenceGun(21, 9, 0));
        Drum(Armour, 10, (0, 7), (4, 9.5f), (8.5f, 8.4f), (9, 6.6f));
        Drum(Energy, 10, (9, 5.8f), (12, 4.4f), (13.6f, 1.6f));
        Around(3, () => Slab(Frame, 8, 13, 0.5f, Plan.Box(0, 5.4f, 2, 4)));
    }

    private void Drill()
    {
        Tube(Frame, 0, 5, 6, (36, 3.4f), (40, 3.4f));
        Tube(Brass, 0, 5, 6, (40, 2.8f), (47, 0));
        MainGun = Locate(0, 5, 47);
    }
}
