namespace Stage;

/// <summary>The look of one kind of <see cref="Gui"/> control.</summary>
public sealed record GuiStyle(string Name)
{
    public Color Background { get; init; } = new(0.1f, 0.1f, 0.1f, 0.9f);

    public Color BackgroundOn { get; init; } = new(0.3f, 0.3f, 0.3f, 0.9f);

    public Color Text { get; init; } = Color.White;

    public float FontSize { get; init; } = 14;

    public (float Left, float Top, float Right, float Bottom) Padding { get; init; }
}

/// <summary>A named list of styles.</summary>
public sealed record GuiSkin(string Name, IReadOnlyList<GuiStyle> Styles)
{
    /// <summary>The style of that name, or a plain one.</summary>
    public GuiStyle Style(string name) => Styles.FirstOrDefault(style => style.Name == name) ?? new GuiStyle(name);
}
