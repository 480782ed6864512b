using System.Numerics;
using Stage;
using YorvantilGame.Device;

namespace Dorvex.Scenes;

/// <summary>Sizes the tutorial's box to its text, and moves it from where the script put it to where it covers nothing.</summary>
public sealed class TutorialBox : Component
{
    private const float Padding = 26;
    private const float ProgressHeight = 4;

    /// <summary>The script sketches its places on a screen of 800 × 450.</summary>
    private const float ScriptScale = 2.4f;

    /// <summary>What a unit of width costs against a unit of height: long texts get wide boxes, short ones narrow boxes.</summary>
    private const float WidthCost = 0.1f;

    private static readonly float[] Widths = [640, 900, 1180];

    private (string? Text, Vector2 Screen, Vector3 Place) _laidOut;
    private Vector2 _wish;

    public static Vector2 AnswerSize => new(180, 60);

    public required SceneObject Overlay { get; init; }
    public required UiImage Plate { get; init; }
    public required UiImage Edge { get; init; }
    public required UiText Words { get; init; }
    public required UiImage Progress { get; init; }

    /// <summary>Holds the buttons, and lies at the bottom right corner of their row.</summary>
    public required SceneObject Answers { get; init; }

    protected override void Settle()
    {
        if (_laidOut == (Words.Text, Canvas.Size, Owner.LocalPosition))
        {
            return;
        }

        if (Owner.LocalPosition != _laidOut.Place)
        {
            _wish = Owner.LocalPosition.AsVector2() * ScriptScale;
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
        var answers = Answers.Children.Any(button => button.Active) ? AnswerSize.Y + 8 : 0;
        return new Vector2(width, MathF.Ceiling(Words.TextHeight) + answers + (2 * Padding));
    }

    private void Fill(Rect bounds)
    {
        var (size, inside) = (bounds.Size, bounds.Size - new Vector2(2 * Padding));
        Owner.LocalPosition = new Vector3(bounds.Center, 0);
        (Plate.Size, Plate.Picture) = (size, Plates.Face(size));
        (Edge.Size, Edge.Picture) = (size, Plates.Edge(size));
        Words.Size = inside;
        Answers.LocalPosition = new Vector3(inside.X / 2, -inside.Y / 2, 0);
        Progress.Owner.LocalPosition = new Vector3(0, (ProgressHeight - size.Y) / 2 + 8, 0);
        Progress.Size = inside with { Y = ProgressHeight };
        Progress.FillAmount = Y.Tutorial.Step / (Y.Tutorial.LastStepNumber - 1f);
    }
}
