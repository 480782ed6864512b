using System.Numerics;
using Stage;

namespace Dorvex.Scenes;

/// <summary>Content that is laid out from its top downward, row after row.</summary>
public sealed class Sheet(SceneObject content, float width)
{
    public SceneObject Content => content;

    public float Width => width;

    public float Height { get; private set; }

    public void Skip(float height) => Height += height;

    /// <summary>A group in the middle of the next row.</summary>
    public SceneObject Row(string name, float height)
    {
        var row = content.Group(name, new Vector2(0, -Height - (height / 2)));
        Skip(height);
        return row;
    }

    /// <summary>A row of text, as tall as its lines.</summary>
    public UiText Paragraph(string text, float fontSize = Theme.BodyText, bool bold = false)
    {
        var label = content.Label("Paragraph", text, new Vector2(0, -Height), new Vector2(width, 0), fontSize);
        label.Font = bold ? Font.Bold : Font.Regular;
        (label.Pivot, label.Size) = (Align.Top, new Vector2(width, label.TextHeight));
        Skip(label.TextHeight);
        return label;
    }
}
