using Stage;

namespace Dorvex.Scenes;

/// <summary>Enlarges a label while it reads "∞". The font's sign is so small that it would pass for a dash.</summary>
internal sealed class LegibleInfinity(UiText label) : Component
{
    private const float Enlargement = 2.2f;

    private readonly (float FontSize, float LineSpacing) _usual = (label.FontSize, label.LineSpacing);

    protected override void Settle()
    {
        var scale = label.Text == "∞" ? Enlargement : 1;
        (label.FontSize, label.LineSpacing) = (_usual.FontSize * scale, _usual.LineSpacing / scale);
    }
}
