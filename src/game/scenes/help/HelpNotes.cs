/*
 * Holds the wording of the help's notes as two fixed lists, one for the rules and one for the
 * highlight colours. HelpPanel reads both and lays them out two to a row, so neighbours in a list
 * share a row. Rule and Highlight turn the entries into HelpNote records, which do the drawing.
 */
using Dorvex.Engine;
using Stage;
namespace Dorvex.Scenes;

/// <summary>What the help says about the rules and the highlights.</summary>
internal static class HelpNotes
{
    /// <summary>
    /// Built once, when the type is first used, so the interpolated limit and ability names are
    /// read from the engine at that moment. The rest is plain text: a changed rule, such as the
    /// tenth taken off per defence point, must be reworded here by hand.
    /// </summary>
    public static IReadOnlyList<HelpNote> Rules { get; } =
    [
        Rule(Icons.Chevrons(3), "Deploy",
            $"Place your {DYESS.MaxUnitPerPlayer} ships on the white cells, or let Auto Deploy do it. "
            + "Then you and the computer take turns, and you go first."),
        Rule(Icons.Move, "Move or act",
            "Each ship either moves or uses one ability in a turn. Click a ship and then a cell to move it. "
            + "To fire, pick a weapon on the left and click the target."),
        Rule(Icons.AntiGunShield, "Free abilities",
            $"{Abilitys.CloakStealth.Who.Name} and {Abilitys.FrigateShieldEnergy.Who.Name} do not use up a ship's turn. "
            + "Switch them on first, then move or fire."),
        Rule(Icons.Hourglass, "Ending the turn",
            "No ship may stay idle: your turn ends when all have moved or acted. Those that have yet to are on white cells."),
        Rule(Icons.MissileMed, "Damage",
            "Energy Def counts against guns, Projectile Def against missiles and starfighters. "
            + "Each point takes a tenth off the damage; then 1 is added."),
        Rule(Icons.Cloak, "Hidden ships",
            "A cloaked ship is seen only within an enemy's Detection range. "
            + "Fly into one that you cannot see, and you are stopped and fired at."),
        Rule(Icons.Trophy, "Winning",
            "Destroy the whole enemy fleet, or only its Dreadnought, Carrier or Space Station, as you chose for the game. "
            + "The computer wants the same."),
        Rule(Icons.Star, "Score",
            "Damage earns points and a kill earns many. Whatever one side gains, the other loses. "
            + "Submit your score when the game is over."),
    ];

    /// <summary>
    /// The swatches take colour and fill from Highlights and so follow a change there, but the
    /// colour names in the titles are typed in and do not.
    /// </summary>
    public static IReadOnlyList<HelpNote> Colors { get; } =
    [
        Highlight(Highlights.Selectable, "White", "A ship that has yet to act, or a cell to deploy on."),
        Highlight(Highlights.Cursor, "Blue", "The cell that you clicked last."),
        Highlight(Highlights.Safe, "Light green", "A safe place to move to."),
        Highlight(Highlights.Benefit, "Bright green", "A repair or a shield helps here."),
        Highlight(Highlights.Damage, "Pink", "Damage, to you or your target. The taller, the more."),
        Highlight(Highlights.Death, "Red, with a skull", "Death: yours if you move here, or your target's.", Highlights.Skull),
        Highlight(Highlights.Setback, "Yellow, with an eye", "Your cloaked ship would be detected here.", Highlights.Eye),
        Highlight(Highlights.Unusable, "Gray", "In range, but there is nothing to hit."),
    ];

    /// <summary>
    /// Rule signs share the accent colour; only highlights bring a colour of their own.
    /// </summary>
    private static HelpNote Rule(Picture icon, string title, string text) => new(icon, Theme.Accent, title, text);

    /// <summary>
    /// The swatch is drawn in white and gets its colour from look.Color when the note is added; the
    /// mark is drawn over it without that colour.
    /// </summary>
    private static HelpNote Highlight(CellLook look, string title, string text, Picture? mark = null) =>
        new(Swatch(look), look.Color, title, text, mark);

    /// <summary>
    /// The outline runs from 3 to 61 in a picture of 64, so its stroke of 3 reaches only to 1.5 and
    /// 62.5 and is not cut off. Only the inside takes the look's fill as its alpha.
    /// </summary>
    private static VectorPicture Swatch(CellLook look) => new(
        64, 64,
        new Shape("M3 3 H61 V61 H3 Z") { Fill = Color.White.WithAlpha(look.Fill), Stroke = Color.White, StrokeWidth = 3 });
}
