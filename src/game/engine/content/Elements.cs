/*
 * Defines the elements and indexes them by ID. The IDs have gaps (0, 1 and 9), so look an element
 * up by key, not by position.
 */
using YorvantilGame.Engine;

namespace Dorvex.Engine;

/// <summary>The elements that attacks and effects are based on.</summary>
public static class Elements
{
    public static Element Physical { get; } = new() { ElementID = 0, Name = "Physical" };
    public static Element All { get; } = new() { ElementID = 1, Name = "All" };
    public static Element Stealth { get; } = new() { ElementID = 9, Name = "Stealth" };

    public static Dictionary<int, Element> ElementsByID { get; } =
        new[] { Physical, All, Stealth }.ToDictionary(element => element.ElementID);
}
