/*
 * Draws the star station in tiers, each resting on the one below, with arms and wings repeated
 * round the centre. Draw wraps it all in StationScale, so the noted positions shrink with the
 * hull: an arm's tip at 56 ends up at about 48.
 */
using static Dorvex.Scenes.Finish;

namespace Dorvex.Scenes;

/// <summary>A space station in the shape of a star: a stepped keep with four docking arms and solar wings between them.</summary>
internal sealed class StarStationDesign : ShipDesign
{
    protected override void Draw() => At(0, 0, 0, DrawFullSize, scale: StationScale);

    private void DrawFullSize()
    {
        Deck(Frame, -1, 5, Plan.Round(21, 8));
        Slab(Armour, 5, 10, 2.6f, Plan.Round(21.5f, 8));
        Slab(Paint, 10, 12.5f, 1.6f, Plan.Round(16.5f, 8));
        Deck(Frame, 12.5f, 16, Plan.Round(10, 4));
        Slab(Armour, 16, 17.5f, 1, Plan.Round(11, 4));
        Drum(Crystal, 6, (17.5f, 4.6f), (20.5f, 3.4f), (23.6f, 0));
        Around(4, () => Mast(5.6f, 17, 5.6f, 6));
        Around(4, () => Machinery(-2.8f, 12.5f, 11, count: 3, yaw: 90));
        // Starting at 45 degrees puts the arms midway between the wings, which start at 0.
        Around(4, DockingArm, firstYaw: 45);
        Around(4, SolarWing);
    }

    private void DockingArm()
    {
        var pier = Plan.Symmetric((2.5f, 56), (8, 44), (8, 32), (5, 28));
        Fuselage(Steel, (16, 5.5f, 0, 9), (31, 4, 1, 7));
        Deck(Frame, 0, 4, pier);
        Slab(Armour, 4, 8, 1.6f, pier);
        Slab(Paint, 8, 9.2f, 0.6f, Plan.Symmetric((1.2f, 52), (5.6f, 43.4f), (5.6f, 34)));
        PointDefenceGun(0, 9.2f, 45);
        Grille(Steel, 0, 9.2f, 36.5f, 5, 3);
        Machinery(-0.6f, 7.6f, 21, count: 3);
    }

    private void SolarWing()
    {
        Tube(Armour, 0, 4.4f, 4, (18, 1.2f), (41, 0.7f));
        Slab(Steel, 3, 3.8f, 0, Plan.Box(0, 31.4f, 19, 16));
        // Panels centred on z 26.4, 31.4 and 36.4 fit the frame centred on 31.4; a pitch of 5
        // leaves 0.7 between them.
        Row(3, 5, () => BothSides(() => Decal(Solar, 3.8f, Plan.Box(4.9f, 26.4f, 7.8f, 4.3f))));
    }
}
