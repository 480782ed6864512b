using System.Numerics;
using Stage;
using YorvantilGame.Device;

namespace Dorvex.Scenes;

/// <summary>The health arc and its empty track. They lie under the hull, on the cell's near side however it is turned.</summary>
internal sealed class Gauges(LineRenderer track) : Component
{
    /// <summary>As far out from under the hull as it can lie without touching a neighbour's.</summary>
    private const float Radius = 46;
    private const float Width = 4.4f;

    private static readonly Material Ink = SceneParts.Marking with { Order = 5 };

    public static void Fit(SceneObject ship)
    {
        var bars = ship.AddChild("Bars");
        var track = AddRing(bars, "Track", Radius, Width + 2);
        track.Material = Ink with { Color = Color.Hex(0x1c2a47, 0.9f), Order = Ink.Order - 1 };
        track.SetPoints([.. Enumerable.Range(0, SingleUnitController.OneHalf).Select(SingleUnitController.RingPoint)]);
        bars.Add(new Gauges(track));

        AddRing(bars, "HPCircle", Radius, Width);
        FloatingNumber.Fit(bars.AddChild("HPFloat", new Vector3(0, 40, 26)));

        // Ships have neither mana nor experience, so nothing ever fills these.
        AddRing(bars, "ManaCircle", Radius - Width, Width / 2);
        AddRing(bars, "ExpCircle", Radius - (2 * Width), Width / 2);
        FloatingNumber.Fit(bars.AddChild("MPFloat", new Vector3(-50, 40, 26)));
        FloatingNumber.Fit(bars.AddChild("ExpFloat", new Vector3(50, 40, 26)));
    }

    /// <summary>The view's shades for the arc and the number are too dark for space: they get the side's bright one.</summary>
    protected override void Start()
    {
        var ship = Owner.Ship();
        var color = ShipLooks.Light(ship.DefaultColor);
        ship.HPCircle?.Material = Ink with { Color = color };
        ship.TextHP?.Color = Bursts.Pale(color);
        foreach (var ring in Owner.AllInTree<LineRenderer>())
        {
            ring.Width *= Owner.Scale.X;
        }
    }

    protected override void Settle()
    {
        Owner.Rotation = Quaternion.Identity;
        track.Enabled = Owner.Ship() is { HPCircle.IsRunning: true, IsDying: false };
    }

    private static LineRenderer AddRing(SceneObject bars, string name, float radius, float width)
    {
        var ring = bars.AddChild(name);
        var scale = radius / SingleUnitController.CircXRad4;
        ring.LocalScale = new Vector3(scale, 1, scale);
        return ring.Add(new LineRenderer { Material = Ink, Width = width });
    }
}
