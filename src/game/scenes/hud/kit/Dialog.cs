using System.Numerics;
using Stage;
using YorvantilGame.Device;

namespace Dorvex.Scenes;

/// <summary>A large plate in the middle of the screen: a heading, a body, and a row of buttons at its foot.</summary>
internal sealed class Dialog
{
    private const float HeadHeight = 100;
    private const float FootHeight = 116;
    private const float Margin = 48;

    private readonly Vector2 _size;

    /// <param name="takesPresses">False leaves a drag on it to the scene, which scrolls the body.</param>
    public Dialog(SceneObject hud, string name, string heading, Vector2 size, bool takesPresses = true)
    {
        _size = size;
        Root = hud.Group(name).FadingIn().Hidden();

        // A dialog opens over other panels, or over the top bar and the columns of a battle. None of them may show.
        Root.Get<UiGroup>()!.Covers = true;
        Root.Veil().TakesPointer = takesPresses;
        Root.Panel("Plate", Vector2.Zero, size).Get<UiImage>()?.TakesPointer = takesPresses;
        Root.Heading(heading, new Vector2(0, (size.Y - HeadHeight) / 2), BodySize.X);
        Root.Rule(new Vector2(0, (size.Y / 2) - HeadHeight), BodySize.X);
        Root.Rule(new Vector2(0, FootHeight - (size.Y / 2)), BodySize.X);
        Body = Root.Group("Body", new Vector2(0, (FootHeight - HeadHeight) / 2));
        Cancel = Root.Button(YCKE.HUD.Cancel, "Back", InFoot(Align.Right, ButtonSize), ButtonSize).Owner;
    }

    public static Vector2 ButtonSize => new(280, 68);

    public SceneObject Root { get; }

    /// <summary>Lies in the middle of the room between the heading and the buttons.</summary>
    public SceneObject Body { get; }

    /// <summary>Reads "Back": what is done in a dialog takes effect at once, so leaving it undoes nothing.</summary>
    public SceneObject Cancel { get; }

    public Vector2 BodySize => _size - new Vector2(2 * Margin, HeadHeight + FootHeight + 2);

    /// <summary>The middle of something of that size at one side of the foot.</summary>
    public Vector2 InFoot(Vector2 side, Vector2 size) => new((side.X - 0.5f) * (BodySize.X - size.X), (FootHeight - _size.Y) / 2);

    /// <summary>A sheet that starts at the top of the body and is cut off at its edges. Raising its content scrolls it.</summary>
    public Sheet Scroller()
    {
        Body.Add(new UiGroup { ClipSize = BodySize + new Vector2(Margin, 0) });
        return new Sheet(Body.Group("Top", new Vector2(0, BodySize.Y / 2)).Group("Scroller"), BodySize.X);
    }
}
