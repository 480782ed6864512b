/*
 * Draws the carrier as a low flight deck, a hangar hull mirrored to both sides, and an island that
 * is not mirrored. The deck lies at DeckHeight, 6 below the armoured tops of the hulls at 11. No
 * gun is noted, so Launch uses MainGun for both muzzles.
 */
using static Dorvex.Scenes.Finish;

namespace Dorvex.Scenes;

/// <summary>The carrier: a great oblong, its lit flight deck sunk between two hangar hulls.</summary>
internal sealed class CarrierDesign : ShipDesign
{
    private const float DeckHeight = 5;

    protected override void Draw()
    {
        FlightDeck();
        BothSides(HangarHull);
        Island();
        MainGun = Locate(0, DeckHeight + 3, 38);
        // MainGun must be set first: a Vector3 is copied by value, so an earlier Add would store
        // the origin.
        Launchers.Add(MainGun);
    }

    private void FlightDeck()
    {
        Slab(Frame, -1, DeckHeight, 0.6f, Plan.Symmetric((10, 41), (14, 35), (14, -38)));
        Decal(Recess, DeckHeight, Plan.Box(0, 10, 13, 58));
        // Clearance lifts the markings off the dark strip, which lies at DeckHeight too. Seven of
        // them run from z -12 to -12 + 6 * 7.6 = 33.6, inside the strip's end at 39.
        At(0, Clearance, -12, () => Row(7, 7.6f, () =>
        {
            Decal(Armour, DeckHeight, Plan.Symmetric((0, 2.2f), (1.8f, -1.4f)));
            Fine(() => BothSides(() => Decal(Window, DeckHeight, Plan.Box(5.6f, 2, 0.7f, 1.4f))));
        }));
        Decal(Lamp, DeckHeight, Plan.Box(0, 39.6f, 17, 1.1f));
        Slab(Armour, DeckHeight, 14, 2, Plan.Box(0, -28, 32, 22));
        Slab(Paint, 14, 15, 0.6f, Plan.Box(0, -24.6f, 24, 10, cut: 2));
        Face(Energy, new(-7, 6, -17), new(7, 6, -17), new(6, 11, -18.2f), new(-6, 11, -18.2f));
        Fine(() => BothSides(() => Slab(Frame, DeckHeight, 11.6f, 0.1f, Plan.Box(2.3f, -17.4f, 0.9f, 1.8f))));
        BothSides(() =>
        {
            Grille(Energy, 6, 14, -35, 6, 3);
            // Four fighters a side, at z -10, 0, 10 and 20.
            Fine(() => Row(4, 10, () => At(9.8f, DeckHeight, -10, ParkedFighter, yaw: -30)));
            Machinery(3, 15, -24, count: 3, yaw: 90);
        });
    }

    private void ParkedFighter()
    {
        Decal(Paint, 0.6f, Plan.Symmetric((0.4f, 1.8f), (3, -2), (0.8f, -1.8f)));
        Tube(Armour, 0, 0.8f, 4, (-2.6f, 0.7f), (-0.5f, 0.95f), (3.8f, 0.1f));
    }

    private void HangarHull()
    {
        // The inner wall at x 13 stands one unit inside the edge of the flight deck at 14, so no
        // gap opens between them.
        var hull = new Plan((13, 41), (17, 46), (26, 46), (31, 38), (31, -34), (27, -39), (13, -39));
        Deck(Frame, -1, 4, hull);
        Slab(Armour, 4, 11, 2.4f, hull);
        Slab(Paint, 11, 12.4f, 0.9f, new Plan((15.5f, 36), (28.5f, 30), (28.5f, 1), (15.5f, 1)));
        Slab(Paint, 11, 12.4f, 0.9f, Plan.Box(22, -27, 13, 15));
        Fine(() => Row(2, 3.4f, () => Decal(Armour, 12.4f, new Plan((17, 27), (27, 22.4f), (27, 20.6f), (17, 25.2f)))));
        Grille(Steel, 22, 11, 38, 6, 3);
        Machinery(17.6f, 12.4f, 4, count: 6);
        At(31, 0, -20, () => Row(3, 19, () =>
        {
            Slab(Steel, 3, 8, 0.8f, Plan.Box(0, 0, 6, 11));
            Fine(() => Decal(Energy, 8, Plan.Box(1, 0, 0.9f, 7)));
        }));
        PointDefenceGun(24, 12.4f, 9);
        PointDefenceGun(22, 12.4f, -27);
        Engine(22, 4.5f, -45, 4.2f, 10);
        Engine(8, 5.5f, -45, 4.2f, 10);
    }

    private void Island()
    {
        // The two painted slabs leave the armour bare from z -19.5 to 1. The island, from -18 to
        // 0, stands there on +x, and the dish and grille fill the same stretch on -x.
        Deck(Steel, 11, 15, Plan.Box(22, -9, 10, 18, cut: 2));
        Bridge(22, 15, -6, 1.25f);
        Dish(-22, 12, -5, 4.4f);
        Grille(Steel, -22, 11, -17, 7, 4);
    }
}
