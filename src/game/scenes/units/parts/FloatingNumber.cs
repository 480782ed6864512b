/*
 * Fit adds the text and its patch to an object and puts this component on it. Settle then restarts
 * a clock whenever the text changes, and derives opacity, height and scale from that clock alone.
 */
using System.Numerics;
using Stage;
using YorvantilGame.Device;

namespace Dorvex.Scenes;

/// <summary>Makes a number that the view has written leap up and fade, on a dark patch that no blast outshines.</summary>
internal sealed class FloatingNumber(WorldText text, MeshRenderer patch, Vector3 home) : Component
{
    private const float FontSize = 66;
    private const float PopSeconds = 0.12f;
    private const float HoldSeconds = 1.55f;
    private const float FadeSeconds = 0.4f;

    private static readonly Vector3 Rise = new(0, 14, 34);
    private static readonly Material Shade = Sprites.Glow with { Blend = Blend.Alpha, Order = int.MaxValue - 1 };

    private string _shown = "";
    private float _seconds;

    public static void Fit(SceneObject item)
    {
        var text = item.AddChild("Text").Add(new WorldText { Size = FontSize });
        var patch = item.AddDisc(Shade, Color.Hex(0x050914, 0), 2.2f * FontSize);
        patch.Owner.LocalRotation = Rotations.Euler(-90, 0, 0);
        // The present position becomes the home that the number leaps from, so the item must be
        // placed before Fit is called.
        item.Add(new FloatingNumber(text, patch, item.LocalPosition));
    }

    protected override void Settle()
    {
        // In the frame where the text turns empty, the old one is still remembered, so the code
        // below runs once more and hides the patch.
        if (text.Text.Length == 0 && _shown.Length == 0)
        {
            return;
        }

        (_seconds, _shown) = (text.Text == _shown ? _seconds + FrameClock.DeltaSeconds : 0, text.Text);
        // Full until 1.55 seconds, half at 1.75 and gone at 1.95.
        var opacity = _shown.Length == 0 ? 0 : Math.Clamp(1 - ((_seconds - HoldSeconds) / FadeSeconds), 0, 1);
        text.SetOpacity(opacity);
        patch.SetOpacity(0.85f * opacity);

        Owner.LocalPosition = home + (Rise * (1 - MathF.Exp(-4 * _seconds)));
        Owner.LocalScale = new Vector3(1 + (0.5f * MathF.Max(0, 1 - (_seconds / PopSeconds))));
        UH.LookAtCamera(Owner);
        text.Owner.LocalRotation = Quaternion.Identity;
    }
}
