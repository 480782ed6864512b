namespace Stage;

/// <summary>
/// Keeps its object at an edge or corner of the screen: (-1, 1) is the top left, (0, -1) the middle of the bottom.
/// </summary>
public sealed class ScreenAnchor(Vector2 anchor) : Component
{
    protected override void Settle()
    {
        var place = new Vector3(anchor * Canvas.Size / 2, 0);
        if (Owner.Position != place)
        {
            Owner.Position = place;
        }
    }
}
