using System.Numerics;
using Stage;
using YorvantilGame.Device;
using YorvantilGame.Engine;

namespace Dorvex.Testing;

// Places are screen points. Each Click… waits until the game is idle again; Tap takes only the frames of the click itself.
public sealed partial class GameScreen
{
    private const int MostDragsToABlock = 10;

    /// <summary>The buttons that a click would reach now, each with the place to click.</summary>
    public IEnumerable<(HUDButtonClickedEvent Button, Vector2 Point)> Buttons
    {
        get
        {
            List<HUDButtonClickedEvent> shown = [];
            World.Root.CollectEnabled(shown);
            return shown.SelectMany(button => PointsOn(button).Take(1), (button, point) => (button, point));
        }
    }

    public IEnumerable<string> ButtonsColoured(Color color) =>
        Buttons.Where(found => found.Button.Foreground?.Color == color).Select(found => found.Button.Name);

    public bool CanClick(string name) => Buttons.Any(found => found.Button.Name == name);

    /// <exception cref="InvalidOperationException">No such button is shown, or something covers it.</exception>
    public Vector2 PointOf(string name) => Buttons.Where(found => found.Button.Name == name).ToList() is [var first, ..]
        ? first.Point
        : throw new InvalidOperationException($"There is no button {name} to click in mode {YESS.CurrentMode}.");

    public Vector2 PointOf(int blockID) => PointOf(Den.Cave.Blocks[blockID].ToVector3);

    public Vector2 PointOf(Vector3 worldPoint) => Y.Camera.MainCamera.WorldToScreen(worldPoint);

    /// <summary>Clicks buttons by the names that they post, one after the other.</summary>
    public void Click(params ReadOnlySpan<string> names)
    {
        foreach (var name in names)
        {
            Click(PointOf(name));
        }
    }

    public void ClickBlock(int blockID) => Click(Reach(blockID));

    /// <summary>The place of a block, after dragging it into view if it is off the screen or under the HUD.</summary>
    /// <remarks>Zoomed in, the board may not go far enough for that, so it zooms out as a player would.</remarks>
    public Vector2 Reach(int blockID)
    {
        var middle = Display.Size / 2;
        for (var drags = 0; drags < MostDragsToABlock && !IsInTheOpen(PointOf(blockID)); drags++)
        {
            if (drags >= MostDragsToABlock / 2)
            {
                TurnWheel(middle, -1);
            }

            Drag(middle, Vector2.Clamp((2 * middle) - PointOf(blockID), middle / 2, middle * 1.5f));
        }

        return PointOf(blockID);
    }

    public void Click(Vector2 point)
    {
        Tap(point);
        WaitUntilIdle();
    }

    public void Tap(Vector2 point)
    {
        Input.Queue.Move(point);
        Input.Queue.Press(point);
        Input.Queue.Release(point);
        Step(3);
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 5)
    {
        Input.Queue.Press(from);
        Step();
        for (var frame = 1; frame <= frames; frame++)
        {
            Input.Queue.Move(Vector2.Lerp(from, to, (float)frame / frames));
            Step();
        }

        Input.Queue.Release(to);
        Step(2);
    }

    public void TurnWheel(Vector2 at, float notches)
    {
        Input.Queue.Move(at);
        Input.Queue.TurnWheel(notches);
        Step();
    }

    public void PressEscape()
    {
        Input.Queue.PressKey(Key.Escape);
        Input.Queue.ReleaseKey(Key.Escape);
        Step(2);
    }

    private static bool IsInTheOpen(Vector2 point) =>
        new Rect(Vector2.Zero, Display.Size).Contains(point) && Canvas.ElementAt(point) is null;

    private static IEnumerable<Vector2> PointsOn(HUDButtonClickedEvent button)
    {
        var pointer = button.Owner.GetAbove<UiButton>();
        return (pointer?.Owner.AllInTree<UiElement>() ?? [])
            .Where(element => element.TakesPointer)
            .Select(element => Canvas.ToScreen(element.Bounds.Center))
            .Where(point => Canvas.ElementAt(point)?.Owner.GetAbove<UiButton>() == pointer);
    }
}
