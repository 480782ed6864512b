namespace Stage;

/// <summary>
/// Controls for debug views, which last for the GUI pass that asks for them. Places are pixels from the top left.
/// </summary>
public static class Gui
{
    private static readonly Stack<Vector2> GroupCorners = [];
    private static SceneObject? _controls;

    public static GuiSkin? Skin { get; set; }

    /// <summary>Draws a titled box. Until <see cref="EndGroup"/>, places count from its corner.</summary>
    public static void BeginGroup(Vector2 corner, Vector2 size, string title, GuiStyle style)
    {
        AddControl(corner, size, title, style, style.Background).Get<UiText>()?.Alignment = new Vector2(0.5f, 1);
        GroupCorners.Push(InGroup(corner));
    }

    public static void EndGroup() => GroupCorners.Pop();

    /// <summary>Draws a switch and returns its value, flipped when it was clicked in this frame.</summary>
    public static bool Toggle(Vector2 corner, Vector2 size, bool value, string label, Picture? icon, GuiStyle style)
    {
        var control = AddControl(corner, size, label, style, value ? style.BackgroundOn : style.Background);
        var bounds = Rect.Around(control.Position.AsVector2(), size / Canvas.Scale);
        if (icon is not null)
        {
            var side = bounds.Size.Y;
            control.AddChild("Icon", new Vector3((side - bounds.Size.X) / 2, 0, 0))
                .Add(new UiImage { Picture = icon, Size = new Vector2(side), PreserveAspect = true });
        }

        return value ^ (Input.MouseReleased && bounds.Contains(Canvas.FromScreen(Input.MousePosition)));
    }

    internal static void BeginFrame()
    {
        _controls?.Destroy();
        _controls = null;
        GroupCorners.Clear();
    }

    private static Vector2 InGroup(Vector2 corner) => GroupCorners.TryPeek(out var origin) ? origin + corner : corner;

    private static SceneObject AddControl(Vector2 corner, Vector2 size, string label, GuiStyle style, Color background)
    {
        if (_controls is null)
        {
            _controls = World.Root.AddChild(nameof(Gui));
            _controls.Add(new UiGroup { Layer = int.MaxValue });
        }

        var middle = InGroup(corner) + (size / 2);
        var control = _controls.AddChild(label, new Vector3(Canvas.FromScreen(middle with { Y = Display.Size.Y - middle.Y }), 0));
        control.Add(new UiImage { Size = size / Canvas.Scale, Color = background });
        var fontSize = style.FontSize / Canvas.Scale;
        control.Add(new UiText { Size = size / Canvas.Scale, Text = label, Color = style.Text, FontSize = fontSize });
        return control;
    }
}
