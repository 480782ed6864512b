/*
 * Shows one step of a scripted scene at a time: MovieScriptStep copies the step's message and
 * flags onto the box. Each button is an image with a label, switched together through
 * LabelledImage. Update works apart from the steps and sets the blinking prompt from the clock.
 */
namespace YorvantilGame.Device;

/// <summary>The message box of a scripted scene, with its answer buttons and a blinking prompt.</summary>
public sealed class HUDMessageBoxController : Component
{
    public required UiText TMessage { get; init; }
    public required UiImage HUAYesB { get; init; }
    public required UiText HUAYesT { get; init; }
    public required UiImage HUANoB { get; init; }
    public required UiText HUANoT { get; init; }
    public required UiImage HUANextB { get; init; }
    public required UiText HUANextT { get; init; }
    public required SceneObject HUABlink { get; init; }

    public string Message
    {
        get => TMessage.Text;
        set => TMessage.Text = value;
    }

    public void ShowBlink(bool show) => HUABlink.Active = show;

    public void ShowNext(bool show) => LabelledImage.Show(HUANextB, HUANextT, show);

    public void ShowYes(bool show) => LabelledImage.Show(HUAYesB, HUAYesT, show);

    public void ShowNo(bool show) => LabelledImage.Show(HUANoB, HUANoT, show);

    public void ShowYesNo(bool show)
    {
        ShowNo(show);
        ShowYes(show);
    }

    /// <summary>
    /// Sets all three buttons and the prompt, shown or not, so nothing of the step before stays
    /// visible. The step's actor, locations and circles are not read here.
    /// </summary>
    public void MovieScriptStep(MovieScriptStep step)
    {
        Message = step.Message;
        ShowNext(step.ShowNext);
        ShowYes(step.ShowYes);
        ShowNo(step.ShowNo);
        ShowBlink(step.ShowBlink);
    }

    /// <summary>Does nothing: the tutorial has a box of its own.</summary>
    public void TutorialStep(TutorialStep step)
    {
    }

    /// <summary>
    /// The prompt shows in even seconds and hides in odd ones: on at second 4, off at 5.
    /// </summary>
    protected override void Update() => ShowBlink(int.IsEvenInteger(EngineEnvironment.Now.Second));
}
