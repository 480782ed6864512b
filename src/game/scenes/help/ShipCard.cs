/*
 * Draws one ship's card as a row of the help sheet. AddTo lays down the panel and portrait, then
 * AddTitle, AddRatings and AddAbilities fill the space to the right of it with facts from the ship
 * and from ShipFacts. The parts are placed by fixed numbers, counted from the card's middle, so a
 * change to one width or position has to be checked against its neighbours.
 */
using System.Numerics;
using Stage;
using YorvantilGame.Engine;

namespace Dorvex.Scenes;

/// <summary>The help's card for a ship: its portrait, its ratings and what it carries.</summary>
internal static class ShipCard
{
    private const float Height = 336;
    private const float RatingsWidth = 400;
    private const float AbilitiesWidth = 660;
    /// <summary>
    /// The ratings run from -390 to 10 and the abilities from 50 to 710; the portrait ends at -425.
    /// </summary>
    private const float RatingsX = -190;
    private const float AbilitiesX = 380;
    private const int PipPitch = 15;
    private const int Pips = 10;

    /// <summary>
    /// Ten bars in one picture, 11 wide with 2 free on either side: the second runs from 17 to 28.
    /// It is white so that the same picture can serve in two colours, as the dim track and as the
    /// bright level.
    /// </summary>
    private static readonly Picture Gauge = new VectorPicture(Pips * PipPitch, 16, [.. Enumerable.Range(0, Pips)
        .Select(pip => new Shape($"M{(pip * PipPitch) + 2} 0 h{PipPitch - 4} v16 h{4 - PipPitch} Z") { Fill = Color.White })]);

    public static void AddTo(Sheet sheet, Archetype ship, string role)
    {
        var (card, size) = (sheet.Row(ship.Name, Height), new Vector2(sheet.Width, Height));
        card.Add(new UiImage { Picture = Plates.Panel(size), Size = size });
        card.Image("Portrait", Portraits.Of(ship, YESS.PlayerColor.Blue), new Vector2(-565, 0), new Vector2(280));
        AddTitle(card, ship, role);
        AddRatings(card.Group("Ratings", new Vector2(RatingsX, -16)), ship);
        AddAbilities(card.Group("Abilities", new Vector2(AbilitiesX, 20)), ship);
    }

    private static void AddTitle(SceneObject card, Archetype ship, string role)
    {
        // The title spans both columns, from -390 to 710, which gives a middle of 160 and a width
        // of 1100. Name and count share that box, aligned to opposite ends.
        var (left, right) = (RatingsX - (RatingsWidth / 2), AbilitiesX + (AbilitiesWidth / 2));
        var (middle, size) = ((left + right) / 2, new Vector2(right - left, 48));
        card.Label("Name", ship.Name, new Vector2(middle, 128), size, fontSize: 38).Bold().Aligned(Align.Left);
        card.Label("Count", ShipFacts.Count(ship), new Vector2(middle, 128), size, Theme.SmallText)
            .Colored(Theme.Accent).Aligned(Align.Right);
        card.Label("Role", role, new Vector2(middle, 86), size, fontSize: 24).Colored(Theme.Quiet).Aligned(Align.Left);
        card.Rule(new Vector2(middle, 60), size.X);
    }

    private static void AddRatings(SceneObject table, Archetype ship)
    {
        foreach (var (index, (name, value)) in ShipFacts.Ratings(ship).Index())
        {
            // The five rows run from 44 down to -112 within the group.
            var row = table.Group(name, new Vector2(0, 44 - (index * 39)));
            row.Label("Name", name, Vector2.Zero, new Vector2(RatingsWidth, 36), fontSize: 24).Aligned(Align.Left);
            row.Label("Value", $"{value}", new Vector2(5, 0), new Vector2(44, 36)).Bold().Aligned(Align.Right);
            var gaugeAt = new Vector2(118, 0);
            row.Image("Gauge", Gauge, gaugeAt, Gauge.Size, Theme.Edge.WithAlpha(0.5f));
            // A value of 3 fills 0.3 of the gauge, three whole pips. Values above 10 stop at a
            // full gauge, while the number beside it still shows them. Without the cast,
            // whole-number division would give 0 for anything below 10.
            row.Image("Level", Gauge, gaugeAt, Gauge.Size, Theme.Accent).FillAmount = MathF.Min(1, (float)value / Pips);
        }
    }

    private static void AddAbilities(SceneObject table, Archetype ship)
    {
        const float IconRoom = 64;
        var size = new Vector2(AbilitiesWidth - IconRoom, 34);
        // The table pairs an icon with the ID of an ability, and its order sets the order of the
        // rows. With rows 70 apart, three fit on the card; a fourth would lie below its edge.
        foreach (var (index, (icon, abilityID)) in ship.AttackThumbnailTypeByThumbnailType.Index())
        {
            var ability = ship.Abilitys[abilityID];
            var row = table.Group(ability.Who.Name, new Vector2(0, -index * 70));
            row.Image("Icon", Icons.Of(icon), new Vector2(-size.X / 2, 0), new Vector2(46), Theme.Accent);
            row.Label("Name", ability.Who.Name, new Vector2(IconRoom / 2, 14), size).Bold().Aligned(Align.Left);
            row.Label("Facts", ShipFacts.Describe(ability), new Vector2(IconRoom / 2, -15), size, Theme.SmallText)
                .Colored(Theme.Quiet).Aligned(Align.Left);
        }
    }
}
