namespace Stage;

/// <summary>An element as it is shown in this frame, with what the groups above it impose.</summary>
public readonly record struct UiItem(UiElement Element, Rect Clip, float Opacity, int Layer);
