using System.Numerics;
using Stage;
using YorvantilGame.Device;

namespace Dorvex.Scenes;

/// <summary>Sizes the tutorial's box to its text, and moves it from where the script put it to where it covers nothing.</summary>
public sealed class TutorialBox : Component
{
    private const float Padding = 28;
    private const float NarrowestText = 440;
    private const float ProgressHeight = 5;

    /// <summary>The script sketches its places on a screen of 800 × 450.</summary>
    private const float ScriptScale = 2.4f;

    /// <summary>What a unit of width costs against a unit of height: only long texts get wide boxes.</summary>
    private const float WidthCost = 0.15f;

    private static readonly float[] Widths = [760, 960, 1160];

    private (string? Text, Vector2 Screen, Vector3 Place) _laidOut;
    private Vector2 _wish;

    public static Vector2 AnswerSize => new(180, 60);

    public required SceneObject Overlay { get; init; }
    public required UiImage Plate { get; init; }
    public required UiImage Edge { get; init; }
    public required UiText Words { get; init; }

    /// <summary>Thickens the box's lower edge from the left as the steps go by.</summary>
    public required UiImage Progress { get; init; }

    /// <summary>Holds the buttons, and lies at the bottom right corner of their row.</summary>
    public required SceneObject Answers { get; init; }

    protected override void Settle()
    {
        if (_laidOut != (Words.Text, Canvas.Size, Owner.LocalPosition))
        {
            LayOut();
        }
    }

    private void LayOut()
    {
        if (Owner.LocalPosition != _laidOut.Place)
        {
            // With a column of the HUD on each side the box looks best in the middle, so only its height is taken.
            _wish = new Vector2(0, Owner.LocalPosition.Y * ScriptScale);
        }

        Words.Text = Words.Text.Trim();
        var room = new FreeRoom(Overlay);
        Fill(Widths.Select(width => room.Find(SizeAt(width), _wish))
            .MinBy(spot => spot.Covered + spot.Bounds.Size.Y + (WidthCost * spot.Bounds.Size.X)).Bounds);
        _laidOut = (Words.Text, Canvas.Size, Owner.LocalPosition);
    }

    private Vector2 SizeAt(float width)
    {
        Words.Size = new Vector2(width - (2 * Padding), 0);
        var answers = Answers.Children.Any(button => button.Active) ? AnswerSize.Y + (Padding / 2) : 0;
        var longestLine = Words.Lines.Select(line => line.Width).Append(NarrowestText).Max();
        return Vector2.Round(new Vector2(longestLine + 1, Words.TextHeight + answers + 1)) + new Vector2(2 * Padding);
    }

    private void Fill(Rect bounds)
    {
        var (size, inside) = (bounds.Size, bounds.Size - new Vector2(2 * Padding));
        Owner.LocalPosition = new Vector3(bounds.Center, 0);
        (Plate.Size, Plate.Picture) = (size, Plates.Face(size));
        (Edge.Size, Edge.Picture) = (size, Plates.Edge(size));
        Words.Size = inside;
        Answers.LocalPosition = new Vector3(inside.X / 2, -inside.Y / 2, 0);
        Progress.Owner.LocalPosition = new Vector3(-Padding / 2, ((ProgressHeight - size.Y) / 2) + 1, 0);
        Progress.Size = new Vector2(size.X - Padding - 2, ProgressHeight);
        Progress.FillAmount = Y.Tutorial.Step / (Y.Tutorial.LastStepNumber - 1f);
    }
}
