/*
 * Builds the station from a central hub and one stretch of the wheel, Sixth, that is repeated six
 * times round it. Draw only wraps DrawFullSize in StationScale, so the numbers in both other
 * methods are in unscaled units.
 */
using static Dorvex.Scenes.Finish;

namespace Dorvex.Scenes;

/// <summary>A space station in the shape of a spoked wheel.</summary>
internal sealed class WheelStationDesign : ShipDesign
{
    protected override void Draw() => At(0, 0, 0, DrawFullSize, scale: StationScale);

    private void DrawFullSize()
    {
        Fine(() => Around(18, () => Deck(Frame, 0, 4, Plan.Sector(34, 45, 20))));
        Around(6, Sixth);
        Deck(Frame, 2, 8, Plan.Round(16, 12));
        // The drums form a stack: each starts at or just below the height where the last one
        // ended, and the mast stands on top at 19.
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
        BothSides(() => At(0, 0, 0, yaw: 20, draw: () =>
        {
            Slab(Paint, 4, 8, 1.1f, Plan.Sector(34, 45, 20));
            Machinery(-2.8f, 8, 39.6f, count: 3, yaw: 90);
        }));
        Mast(0, 11, 44.4f, 5);
        Tube(Steel, 0, 5, 6, (13, 2.4f), (34, 2.4f));
        Fine(() => Tube(Armour, 0, 5, 6, (20, 2.4f), (21, 3.8f), (27, 3.8f), (28, 2.4f)));
    }
}
