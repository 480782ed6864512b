/*
 * Builds a small fighter from a tapered hull, mirrored wings that each carry a pod and a gun, and
 * one engine at the tail.
 */
using static Dorvex.Scenes.Finish;

namespace Dorvex.Scenes;

/// <summary>The carrier's one-seat fighter.</summary>
internal sealed class StarfighterDesign : ShipDesign
{
    protected override void Draw()
    {
        Tube(Armour, 0, 0, 4, (-5, 1.4f), (-1, 2), (8, 0.2f));
        Slab(Energy, 1, 2, 0.4f, Plan.Symmetric((0.5f, 3), (1, -1)));
        BothSides(() =>
        {
            Slab(Paint, -0.3f, 0.4f, 0.3f, new Plan((1, 3), (6.5f, -3), (6.5f, -5.5f), (1, -3.5f)));
            Tube(Armour, 6.4f, 0, 3, (-6, 0.6f), (1.5f, 0.3f));
            // The same x and z as the front end of the pod's tube.
            Guns.Add(Locate(6.4f, 0, 1.5f));
        });
        Engine(0, 0, -6, 1.2f, 4);
        MainGun = Locate(0, 0, 8);
    }
}
