/*
 * Draws the frigate as a ring-shaped projector, a drill through its front and a slender tail with
 * a tank on each side. The projector is drawn about its own centre, then scaled and moved forward,
 * while the drill and tail use ship coordinates. No gun is noted, so Launch uses the drill's tip
 * for both muzzles.
 */
using static Dorvex.Scenes.Finish;

namespace Dorvex.Scenes;

/// <summary>The support ship: a round shield projector with a drill through it, on a slender tail hung with tanks.</summary>
internal sealed class FrigateDesign : ShipDesign
{
    protected override void Draw()
    {
        At(0, 0, 11, Projector, scale: 0.94f);
        Drill();
        Fuselage(Armour, (-34, 4.5f, 1, 9), (-22, 6.5f, 0, 11), (-12, 5.5f, 0, 11), (4, 3, 2, 7));
        // The fuselage is level at 11 only between z -22 and -12, so the paint keeps to that
        // stretch.
        Decal(Paint, 11, Plan.Symmetric((2.8f, -12), (3.3f, -22)));
        Bridge(0, 10.5f, -17, 1);
        Fin(Paint, 0, 9, -24, 11);
        Engine(0, 5, -41, 4.6f, 12);
        BothSides(() =>
        {
            Tube(Armour, 10, 4.5f, 8, (-35, 1.8f), (-32.5f, 4.2f), (-18, 4.2f), (-15.5f, 1.8f));
            Tube(Paint, 10, 4.5f, 8, (-30, 4.5f), (-20.5f, 4.5f));
            PointDefenceGun(5, 8.5f, -28);
        });
    }

    private void Projector()
    {
        Around(12, () =>
        {
            Fine(() => Deck(Frame, 0, 3.5f, Plan.Sector(15, 26, 30)));
            Decal(Energy, 3.5f, Plan.Sector(14.4f, 15.6f, 24));
        });
        Around(4, () =>
        {
            Slab(Armour, 3.5f, 9, 1.3f, Plan.Sector(15.6f, 27.5f, 30));
            // Emitters at 30 degrees to either side of each armour sector close the ring: 4 * (1 +
            // 2) sectors of 30 degrees make 360.
            BothSides(() => At(0, 0, 0, Emitter, yaw: 30));
            Slab(Steel, 2, 6, 0.8f, Plan.Box(0, 12, 5.4f, 12));
            Grille(Steel, 0, 9, 17.8f, 4.6f, 2);
        });
        BothSides(() => PointDefenceGun(23, 9, 0));
        Drum(Armour, 10, (0, 7), (4, 9.5f), (8.5f, 8.4f), (9, 6.6f));
        Drum(Crystal, 6, (9, 5.4f), (12.6f, 4.4f), (15, 1.8f));
        Fine(() => Drum(WhiteHeat, 6, (15, 1.8f), (16.4f, 0)));
        Fine(() => Around(6, () => Slab(Frame, 8, 12.4f, 0.3f, Plan.Box(0, 6.2f, 1.3f, 3.2f))));
    }

    private void Emitter()
    {
        Slab(Paint, 3.5f, 7.5f, 0.9f, Plan.Sector(16, 26.6f, 30));
        Fine(() =>
        {
            Slab(Frame, 7.5f, 8.3f, 0.3f, Plan.Box(0, 21.4f, 6.4f, 3, cut: 0.8f));
            Decal(Energy, 8.3f, Plan.Box(0, 21.4f, 4.6f, 1));
        });
    }

    private void Drill()
    {
        Tube(Steel, 0, 8, 6, (27, 2), (29, 3.8f), (35, 3.8f));
        Tube(Frame, 0, 8, 6, (35, 2.8f), (37, 2.8f));
        // Two radii at the same z make a step, so each stage of the bit flares out again behind
        // the next.
        Tube(Brass, 0, 8, 6, (37, 4), (40.5f, 2.4f), (40.5f, 3), (44, 1.2f), (44, 1.8f), (48, 0));
        MainGun = Locate(0, 8, 48);
    }
}
