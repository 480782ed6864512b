/*
 * Tries centre points on a grid over the canvas, whose origin is its middle, and scores each by
 * the area it would cover and then by its distance from the wish. The obstacles are measured once,
 * when the object is made, so Find can be called for several sizes against the same picture. A new
 * object is needed once the HUD, the camera or the ships have moved.
 */
using System.Numerics;
using Dorvex.Device;
using Stage;
using YorvantilGame.Engine;


namespace Dorvex.Scenes;

/// <summary>Finds room on the canvas that is clear of the HUD, the ships and the highlighted cells, as they are now.</summary>
/// <param name="overlay">The part of the HUD that is looking for room, and so is in nobody's way.</param>
internal sealed class FreeRoom(SceneObject overlay)
{
    private const float Stride = 8;
    private const float Gap = 12;

    private readonly Rect[] _taken = [.. HudBounds(overlay), .. BusyCellBounds()];

    /// <summary>Of the places on screen that cover least, the nearest to the wish, with the area that it covers.</summary>
    public (Rect Bounds, float Covered) Find(Vector2 size, Vector2 wish)
    {
        var padded = size + new Vector2(2 * Gap);
        // The farthest that a centre may lie from the middle while the padded box still fits on
        // the canvas.
        var reach = (Canvas.Size - padded) / 2;
        var best = (Covered: float.MaxValue, Distance: 0f);
        var place = Vector2.Zero;
        foreach (var x in Stops(reach.X))
        {
            foreach (var y in Stops(reach.Y))
            {
                var center = new Vector2(x, y);
                var distance = Vector2.Distance(center, wish);
                // Once a spot that covers nothing is known, only a nearer one can beat it, so the
                // costly sum over the obstacles is skipped.
                if (best.Covered == 0 && distance >= best.Distance)
                {
                    continue;
                }

                var cost = (Covered(Rect.Around(center, padded)), distance);
                // Tuples compare their first items first: (0, 300) beats (5, 10), so distance only
                // settles ties in covered area.
                if (cost.CompareTo(best) < 0)
                {
                    (best, place) = (cost, center);
                }
            }
        }

        // The bounds come back without the gap, though the covered area was measured with it.
        return (Rect.Around(place, size), best.Covered);
    }

    private static IEnumerable<float> Stops(float reach)
    {
        // A reach of 100 gives 12 stops each way, from -96 to 96, and the middle is among them.
        var eachWay = (int)(reach / Stride);
        return Enumerable.Range(-eachWay, (2 * eachWay) + 1).Select(stop => stop * Stride);
    }

    private static IEnumerable<Rect> HudBounds(SceneObject overlay)
    {
        List<UiItem> shown = [];
        Canvas.Collect(shown);
        var own = overlay.AllInTree<UiElement>().ToHashSet();
        return shown.Select(item => item.Element)
            .Where(element => !own.Contains(element) && element.Stretch.Y == 0 && element is not UiText { Text: "" })
            .Select(element => element.Bounds)
            .Distinct();
    }

    private static IEnumerable<Rect> BusyCellBounds()
    {
        var ships = Den.Cave.Units_Real.Values.Select(unit => unit.LocationBlockID).OfType<int>();
        var highlights = L.MapDisplayControl.HighlighterByBlockID.Where(cell => cell.Value is not null).Select(cell => cell.Key);
        return Camera.Main is { } camera ? ships.Union(highlights).Select(blockID => CellBounds(camera, blockID)) : [];
    }

    private static Rect CellBounds(Camera camera, int blockID)
    {
        var corners = Den.Cave.Map.GetOutline(blockID).Select(corner => Canvas.FromScreen(camera.WorldToScreen(corner))).ToList();
        return new Rect(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }

    private float Covered(Rect bounds)
    {
        var area = 0f;
        foreach (var taken in _taken)
        {
            // Where obstacles overlap each other, the shared area counts once for each of them.
            var overlap = bounds.Intersect(taken).Size;
            area += overlap.X * overlap.Y;
        }

        return area;
    }
}
