using System.Globalization;
using System.Xml.Linq;

namespace Dorvex.Bench;

/// <summary>Damages a saved game in one seeded way.</summary>
internal sealed class SaveVandal(int seed)
{
    private const int Huge = 200_000;

    private static readonly string[] OddValues =
        ["", "-1", "0", "1", "2", "8", "224", "225", "-2147483648", "2147483647", "99999999999", "1.5", "NaN", "1e39", "x", "٣"];

    private readonly Random _dice = new(seed);

    public string Damage(string xml) => _dice.Next(20) switch
    {
        < 2 => xml[.._dice.Next(xml.Length)],
        < 4 => Overwrite(xml, _dice.Next(xml.Length)),
        < 13 => Edit(xml, ChangeValue),
        < 15 => Edit(xml, part => part.Remove()),
        15 => Edit(xml, part => part.Attributes().Where(_ => _dice.Next(4) == 0).Remove()),
        < 18 => Edit(xml, part => part.AddAfterSelf(new XElement(part))),
        18 => WithEntities(xml),
        _ => Inflate(xml),
    };

    private string Overwrite(string xml, int at) => xml.Remove(at, 1).Insert(at, char.ToString((char)_dice.Next(128)));

    /// <summary>Changes one to three parts. A walk from the root finds each, or the many blocks would get them all.</summary>
    private string Edit(string xml, Action<XElement> change)
    {
        var root = XElement.Parse(xml);
        for (var count = _dice.Next(1, 4); count > 0 && root.HasElements; count--)
        {
            change(PartOf(root));
        }

        return root.ToString(SaveOptions.DisableFormatting);
    }

    private XElement PartOf(XElement parent)
    {
        var children = parent.Elements().ToList();
        var child = children[_dice.Next(children.Count)];
        return child.HasElements && _dice.Next(3) > 0 ? PartOf(child) : child;
    }

    private void ChangeValue(XElement part)
    {
        var attributes = part.AncestorsAndSelf().FirstOrDefault(above => above.HasAttributes)?.Attributes().ToList() ?? [];
        if (part is { HasElements: false, IsEmpty: false })
        {
            part.Value = ValueFor(part.Value);
        }
        else if (attributes.Count > 0)
        {
            var attribute = attributes[_dice.Next(attributes.Count)];
            attribute.Value = ValueFor(attribute.Value);
        }
    }

    /// <summary>A value near the old one is the likeliest to pass for sound.</summary>
    private string ValueFor(string old) =>
        int.TryParse(old, CultureInfo.InvariantCulture, out var number) && _dice.Next(2) == 0
            ? (number + _dice.Next(-3, 4)).ToString(CultureInfo.InvariantCulture)
            : OddValues[_dice.Next(OddValues.Length)];

    private string WithEntities(string xml)
    {
        var laughs = Enumerable.Range(1, 9)
            .Select(n => $"<!ENTITY e{n} \"{string.Concat(Enumerable.Repeat($"&e{n - 1};", 10))}\">");
        var declarations = _dice.Next(2) == 0
            ? $"<!ENTITY e0 \"ha\">{string.Concat(laughs)}"
            : "<!ENTITY e9 SYSTEM \"other.xml\">";
        return $"<!DOCTYPE LoadGameData [{declarations}]>{InsertElement(xml, "&e9;")}";
    }

    private string Inflate(string xml) => _dice.Next(3) switch
    {
        0 => InsertElement(xml, string.Concat(Enumerable.Repeat("<a>", Huge).Concat(Enumerable.Repeat("</a>", Huge)))),
        1 => xml.Insert(xml.IndexOf('"', _dice.Next(xml.LastIndexOf('"'))), new string('9', 10 * Huge)),
        _ => Edit(xml, part => part.AddAfterSelf(Enumerable.Repeat(part, Huge / part.ToString().Length))),
    };

    private string InsertElement(string xml, string text) => xml.Insert(xml.IndexOf('>', _dice.Next(xml.Length - 1)) + 1, text);
}
