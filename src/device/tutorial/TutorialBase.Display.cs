/*
 * Draws the tutorial: the text box, its three buttons, the HUD circles and the grid circle.
 * Show(step) draws a page each time Next advances, while ShowQuestion and ShowAnswers serve the
 * offer and the start of a run. Show(step) switches neither the box nor Yes and No, so Box and
 * ShowAnswers must have set them before the first page.
 */
namespace YorvantilGame.Device;

public abstract partial class TutorialBase
{
    public required UiImage BTutorialBox { get; init; }
    public required UiText TTutorialBox { get; init; }
    public required UiImage BTutorialNext { get; init; }
    public required UiText TTutorialNext { get; init; }
    public required UiImage BTutorialYes { get; init; }
    public required UiText TTutorialYes { get; init; }
    public required UiImage BTutorialNo { get; init; }
    public required UiText TTutorialNo { get; init; }

    /// <summary>The HUD circles take turns. A scene without a tutorial has none.</summary>
    public UiImage? BTutorialCircle1 { get; init; }
    public UiImage? BTutorialCircle2 { get; init; }
    public UiImage? BTutorialCircle3 { get; init; }
    public required SceneObject TutorialCircleGrid { get; init; }

    /// <summary>
    /// Counts from 1, and Reset leaves it alone.
    /// </summary>
    public int TutCircleUsed { get; private set; } = 1;

    private UiImage?[] Circles => [BTutorialCircle1, BTutorialCircle2, BTutorialCircle3];

    public static void SetTutCircle(UiImage circle, TutorialStep step)
    {
        Place(circle.Owner, step.CircleLoc, step.CircleSize);
        circle.Owner.Active = step.ShowCanvasCircle;
    }

    /// <summary>Hides all that the tutorial shows. Whether it runs, and at which step, stays as it is.</summary>
    public void Reset()
    {
        // A missing first circle marks a scene without a tutorial, where there is nothing to hide.
        if (BTutorialCircle1 is null)
        {
            return;
        }

        HideCircles();
        Yes(false);
        No(false);
        ShowNext(false);
        Box(false);
        TutorialCircleGrid.Active = false;
    }

    public void Yes(bool show) => LabelledImage.Show(BTutorialYes, TTutorialYes, show);

    public void No(bool show) => LabelledImage.Show(BTutorialNo, TTutorialNo, show);

    public void Box(bool show) => LabelledImage.Show(BTutorialBox, TTutorialBox, show);

    public void ShowNext(bool show) => LabelledImage.Show(BTutorialNext, TTutorialNext, show);

    /// <summary>
    /// A null position or scale keeps the one that the object already has.
    /// </summary>
    private static void Place(SceneObject circle, Vector3? position, Vector3? scale)
    {
        circle.LocalPosition = position ?? circle.LocalPosition;
        circle.LocalScale = scale ?? circle.LocalScale;
    }

    private void ShowQuestion()
    {
        TTutorialBox.Text = "Welcome and thanks for downloading!!!\n\nWould you like to run the Tutuorial?";
        BTutorialBox.Owner.LocalPosition = new Vector3(0, 135, 0);
        Box(true);
        ShowAnswers(yesAndNo: true);
    }

    /// <summary>Offers Yes and No, or else Next, whose label an earlier run may have changed.</summary>
    private void ShowAnswers(bool yesAndNo)
    {
        Yes(yesAndNo);
        No(yesAndNo);
        ShowNext(!yesAndNo);
        TTutorialNext.Text = "Next";
    }

    private void Show(TutorialStep step)
    {
        // Must come first: the next circle is a different object, so the one of the page before
        // would otherwise stay on.
        HideCircles();
        if (step.CircleLoc is not null && TakeNextCircle() is { } circle)
        {
            SetTutCircle(circle, step);
        }

        TutorialCircleGrid.Active = step.GridCircleLoc is not null;
        // Without a grid location the circle has just been hidden, and it keeps its old place.
        Place(TutorialCircleGrid, step.GridCircleLoc, step.GridCircleSize);
        TTutorialBox.Text = step.Text ?? "";
        BTutorialBox.Owner.LocalPosition = step.TextBoxLoc;
        // Clicked ignores Next while the current step's flag is false, so the button and the rule
        // follow the same flag.
        ShowNext(step.ShowNext);
    }

    private UiImage? TakeNextCircle()
    {
        // Goes round 1, 2, 3 and back to 1. As the count starts at 1, the first circle taken is
        // number 2; after 3, the remainder 0 gives 1.
        TutCircleUsed = (TutCircleUsed % Circles.Length) + 1;
        // The slot may be empty; the page is then shown without a HUD circle, though the count has
        // moved on.
        return Circles[TutCircleUsed - 1];
    }

    private void HideCircles()
    {
        foreach (var circle in Circles)
        {
            circle?.Owner.Active = false;
        }
    }
}
