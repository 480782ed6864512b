namespace Dorvex.Device;

/// <summary>The tutorial's script: through the menus, the start of a deployment and one turn of play.</summary>
/// <remarks>
/// Its HUD places are a sketch, from the middle of the screen. The scene closes each circle in on its button, and keeps
/// the box clear of whatever the player has to see.
/// </remarks>
public static partial class TutorialSteps
{
    public static Vector3 Center => new(0, 134, 0);

    public static IReadOnlyDictionary<int, TutorialStep> TutorialStepsByStep => field ??= new[]
    {
        Step0, Step1, Step2, Step3, Step4, Step5, Step6, Step7, Step8, Step9,
        Step10, Step11, Step12, Step13, Step14, Step15, Step16, Step17, Step18, Step19,
        Step20, Step21, Step22, Step23, Step24, Step25, Step26, Step27, Step28,
    }.Index().ToDictionary();

    /// <summary>Never shown: it answers for the first-time question.</summary>
    public static TutorialStep Step0 { get; } = Read(Vector3.Zero, "");

    private static TutorialStep Read(Vector3 box, string text) => new() { Text = text, TextBoxLoc = box, ShowNext = true };

    private static TutorialStep ClickButton(string button, Vector3 circle, Vector3 scale, Vector3 box, string text) => new()
    {
        Text = text,
        TextBoxLoc = box,
        TargetButton = button,
        CircleLoc = circle,
        CircleSize = scale,
        ShowCanvasCircle = true,
    };

    private static TutorialStep ClickBlock(int blockID, Vector3 box, string text) =>
        new TutorialStep { Text = text, TextBoxLoc = box, TargetBlockID = blockID }.Circling(blockID);

    private static TutorialStep Circling(this TutorialStep step, int blockID)
    {
        var (row, column) = Math.DivRem(blockID, MapOpenSpace.BlocksPerSide);
        return step with { GridCircleLoc = UH.TranslateXYToVector3(new(column, row, 0)), GridCircleSize = new(150, 1, 150) };
    }

    /// <summary>The script itself does what the click that leads into this step asks for.</summary>
    private static TutorialStep TakingTheClick(this TutorialStep step) => step with { LetClickThrough = false };

    private static Vector3 At(float x, float y) => new(x, y, 0);
}
