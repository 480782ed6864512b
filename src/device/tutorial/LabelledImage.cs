namespace YorvantilGame.Device;

/// <summary>An image and its label, which may sit on different objects and come and go together.</summary>
internal static class LabelledImage
{
    public static void Show(UiImage image, UiText label, bool show) => image.Owner.Active = label.Owner.Active = show;
}
