/*
 * Shows a button's state by swapping the mesh's material and the text's colour together.
 * SetClickable records the state and picks the looks, while ZOnMouseDown and ZOnMouseUp show a
 * press and its release. Both ways end in Paint, which does nothing while NoColorChange is set, so
 * the order of painting and locking matters throughout.
 */
namespace YorvantilGame.Device;

/// <summary>A button in the world, made of a mesh and a text. It shows its state by material, and posts nothing.</summary>
public sealed class HUD3DButtonClickedEvent : Component
{
    public static readonly Color PinkColor = HUDButtonClickedEvent.Pink;
    public static readonly Color DefaultTextColor = Color.Black;
    public static readonly Color PressedTextColor = Color.White;
    public static readonly Color DisableTextColor = PinkColor;
    public static readonly Color AuraTextColor = new(0, 1, 0);

    public bool RevertToDefault { get; set; } = true;

    public bool MakeRed { get; set; }

    /// <summary>While set, the mesh and the text keep their looks.</summary>
    public bool NoColorChange { get; set; }

    public required Material DefaultBackgroundMat { get; set; }

    public required Material PressedBackgroundMat { get; set; }

    public required Material DisableBackgroundMat { get; set; }

    public required Material AuraBackgroundMat { get; set; }

    public required MeshRenderer Background { get; set; }

    public WorldText? Txt { get; set; }

    public YESS.Clickable Clickable { get; private set; }

    public string? ClickableReason { get; private set; }

    public void ResetBack() => Paint(DefaultBackgroundMat, DefaultTextColor);

    public void BackColor(Material material)
    {
        if (!NoColorChange)
        {
            // Replaces the mesh's whole list of materials with this one.
            Background.Materials = [material];
        }
    }

    public void TextColor(Color color)
    {
        if (!NoColorChange)
        {
            Txt?.Color = color;
        }
    }

    /// <summary>
    /// MakeRed matters only while NoColorChange is off. LockLooks sets both, so a press on a locked
    /// button repaints nothing.
    /// </summary>
    public void ZOnMouseDown() =>
        Paint(MakeRed ? DisableBackgroundMat : PressedBackgroundMat, MakeRed ? DefaultTextColor : PressedTextColor);

    public void ZOnMouseUp()
    {
        if (RevertToDefault)
        {
            ResetBack();
        }
    }

    /// <summary>Shows a state. A mesh cannot be partly filled, so the fraction changes nothing.</summary>
    public void SetClickable(YESS.Clickable state, string? reason, float? fillFraction)
    {
        (Clickable, ClickableReason) = (state, reason);
        switch (state)
        {
            // The lock has to be lifted before ResetBack, or the default looks would not be
            // painted.
            case YESS.Clickable.Yes:
                (MakeRed, NoColorChange) = (false, false);
                ResetBack();
                break;
            case YESS.Clickable.No:
                // Lifts a lock left by an earlier state, so that the disabled looks can be painted
                // before LockLooks locks again.
                NoColorChange = false;
                LockLooks(DisableBackgroundMat, DisableTextColor);
                break;
            case YESS.Clickable.AuraOn:
                LockLooks(AuraBackgroundMat, AuraTextColor);
                break;
            // Changes neither flag, so unless an earlier state locked the button, the next press
            // paints over these looks.
            case YESS.Clickable.Disable:
                Paint(DisableBackgroundMat, DisableTextColor);
                break;
        }
    }

    private void Paint(Material material, Color textColor)
    {
        BackColor(material);
        TextColor(textColor);
    }

    private void LockLooks(Material material, Color textColor)
    {
        // Paints first, because once NoColorChange is set Paint has no effect.
        Paint(material, textColor);
        (MakeRed, NoColorChange) = (true, true);
    }
}
