namespace YorvantilGame.Device;

/// <summary>The panel with a progress bar that shows while the computer thinks. Its object starts switched off.</summary>
public sealed class LoadingController : Component
{
    public required UiText HUDLoadingText { get; set; }

    /// <summary>At full length when its x scale is 1.</summary>
    public SceneObject? PercentBar { get; set; }

    public new bool Activated { get; private set; }

    public void Activate(bool forCombat)
    {
        HUDLoadingText.Text = forCombat ? YTranslate.CalculatingTurn : YTranslate.Loading;
        PercentBar?.LocalScale = Vector3.Zero;
        Activated = true;
        Owner.Active = true;
    }

    public void UpdatePercent(bool hadToRestart)
    {
        PercentBar?.LocalScale = new Vector3(Background.Percent, 1, 1);
        if (hadToRestart)
        {
            HUDLoadingText.Text = YTranslate.StealtherFound;
        }
    }

    public void Deactivate()
    {
        if (Activated)
        {
            Activated = false;
            Owner.Active = false;
        }
    }
}
