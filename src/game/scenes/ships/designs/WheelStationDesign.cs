using static Dorvex.Scenes.Finish;

namespace Dorvex.Scenes;

/// <summary>A space station in the shape of a spoked wheel.</summary>
internal sealed class WheelStationDesign : ShipDesign
{
    protected override void Draw()
    {
        Around(18, () => Deck(Frame, 0, 4, Plan.Sector(35, 45, 20)));
        Around(6, Sixth);
        Around(6, () => Deck(Frame, 2, 8, Plan.Sector(4, 16, 60)));
        Drum(Armour, 12, (8, 16.5f), (11, 14), (11.5f, 11));
        Drum(Paint, 12, (11, 11.5f), (15, 8));
        Drum(Energy, 12, (15, 6.4f), (16.6f, 6));
        Drum(Armour, 12, (16.6f, 7), (19, 3));
        Mast(0, 19, 0, 9);
        Around(4, () => PointDefenceGun(0, 10.5f, 13), firstYaw: 45);
    }

    private void Sixth()
    {
        Slab(Armour, 2, 11, 1.6f, Plan.Sector(32, 48, 19));
        Grille(Energy, 0, 11, 37, 5, 4);
        BothSides(() => At(0, 0, 0, () => Slab(Paint, 4, 8, 1.1f, Plan.Sector(35, 45, 20)), yaw: 20));
        Tube(Steel, 0, 5, 6, (13, 2.4f), (34, 2.4f));
        Tube(Armour, 0, 5, 6, (21, 3.8f), (27, 3.8f));
    }
}
