/*
 * Draws the missile as a tube with a painted nose, four fins and an engine, and sets MainGun at
 * the tip.
 */
using static Dorvex.Scenes.Finish;

namespace Dorvex.Scenes;

/// <summary>A finned missile with a painted warhead.</summary>
internal sealed class MissileDesign : ShipDesign
{
    protected override void Draw()
    {
        Tube(Armour, 0, 0, 6, (-4, 1.3f), (3, 1.3f));
        Tube(Paint, 0, 0, 6, (3, 1.4f), (5, 1), (6.5f, 0));
        // Fins at 45, 135, 225 and 315 degrees.
        for (var lean = 45; lean < 360; lean += 90)
        {
            Fin(Paint, 0, 0, -0.5f, 4.6f, lean);
        }

        Engine(0, 0, -5.5f, 1.1f, 3);
        MainGun = Locate(0, 0, 6.5f);
    }
}
