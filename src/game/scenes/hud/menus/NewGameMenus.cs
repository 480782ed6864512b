/*
 * Builds the four hidden menus for opponent, colour, victory and map. Each is a ChoiceMenu filled
 * from a table, whose order is the order of the cards from left to right. The menus are separate
 * children of the HUD, and this class only builds them: which one is shown, and when, is up to the
 * code that holds the roots.
 */
using System.Numerics;
using Dorvex.Device;
using Dorvex.Engine;
using Stage;
using YorvantilGame.Device;
using YorvantilGame.Engine;
using static YorvantilGame.Engine.YESS.PlayerColor;

namespace Dorvex.Scenes;

/// <summary>The four choices on the way into a battle.</summary>
internal sealed class NewGameMenus
{
    /// <summary>
    /// Four such cards with gaps of 20 take 4 * 390 + 3 * 20 = 1620 units. With a detail line, the
    /// room for the picture is 302 high.
    /// </summary>
    private static readonly Vector2 CardSize = new(390, 410);

    /// <summary>
    /// The order matters beyond the layout: a level's index also sets its number of stripes, so the
    /// entries must run from weakest to strongest.
    /// </summary>
    private static readonly (string Button, string Name, string Detail, Color Color)[] Levels =
    [
        (YCKE.HUD.ComputerLevel.Easy, YTranslate.Easy, "Takes what is in front of it.", Theme.Chosen),
        (YCKE.HUD.ComputerLevel.Normal, YTranslate.Normal, "Weighs your answer first.", Theme.Accent),
        (YCKE.HUD.ComputerLevel.Hard, YTranslate.Hard, "Plans past your answer.", Theme.Warning),
        (YCKE.HUD.ComputerLevel.YorvNeuralNetwork, YTranslate.DeepSearch, "A step further than Hard.", Theme.Danger),
    ];

    private static readonly (string Button, string Name, YESS.PlayerColor Color)[] Paints =
    [
        (YCKE.HUD.Color.Red, "Red", Red),
        (YCKE.HUD.Color.Orange, "Orange", Orange),
        (YCKE.HUD.Color.Yellow, "Yellow", Yellow),
        (YCKE.HUD.Color.Green, "Green", Green),
        (YCKE.HUD.Color.Blue, "Blue", Blue),
        (YCKE.HUD.Color.Purple, "Purple", Purple),
        (YCKE.HUD.Color.Undead, "Metal", Undead),
    ];

    /// <summary>
    /// The targets are the ships drawn on the card. A single one is shown large in the middle,
    /// several are spread on a ring.
    /// </summary>
    private static readonly (string Button, string Name, string Detail, Archetype[] Targets)[] Goals =
    [
        (CKE.HUD.Victory.KillAll, CKE.ConstantStrings.KillAllHumans, "The last fleet flying wins.",
            [Archetypes.Battlecruiser, Archetypes.Frigate, Archetypes.Destroyer]),
        (CKE.HUD.Victory.Carrier, CKE.ConstantStrings.CarrierBoom, "Hunt theirs, guard yours.",
            [Archetypes.Carrier]),
        (CKE.HUD.Victory.Dreadnought, CKE.ConstantStrings.DreadnoughtBoom, "Flagship against flagship.",
            [Archetypes.Dreadnought]),
        (CKE.HUD.Victory.CaptureSpaceStation, CKE.ConstantStrings.DestroySpaceStation, "Each side holds a station.",
            [Archetypes.SpaceStation]),
    ];

    /// <summary>
    /// Holds the fixed maps. The random choice has no board to picture, so AddBoards adds its card
    /// by hand.
    /// </summary>
    private static readonly (string Button, string Name, string Detail, DYESS.MapType Board)[] Maps =
    [
        (CKE.HUD.MapType.OpenSpace, "Open Space", "Nowhere to hide.", DYESS.MapType.OpenSpace),
        (CKE.HUD.MapType.AstroidBelt, "Asteroids", "Lanes and dead ends.", DYESS.MapType.Asteroids),
        (CKE.HUD.MapType.Planet, "Planetoid", "Five rings, two ways round.", DYESS.MapType.Planetoid),
    ];

    public NewGameMenus(SceneObject hud)
    {
        Difficulty = AddDifficulty(hud);
        (Colors, ColorShips) = AddColors(hud);
        Victories = AddVictories(hud);
        Boards = AddBoards(hud);
    }

    public SceneObject Difficulty { get; }

    public SceneObject Colors { get; }

    /// <summary>The painted ships on the colours' cards.</summary>
    public SceneObject ColorShips { get; }

    public SceneObject Victories { get; }

    public SceneObject Boards { get; }

    private static SceneObject AddDifficulty(SceneObject hud)
    {
        var menu = new ChoiceMenu(hud, "Difficulty", "Choose your opponent", Levels.Length, CardSize);
        foreach (var (rank, level) in Levels.Index())
        {
            // The index starts at 0, hence the + 1: the first level gets one stripe and the fourth
            // gets four, the most that Chevrons is meant for.
            menu.Add(level.Button, level.Name, level.Detail)
                .Image("Rank", Icons.Chevrons(rank + 1), Vector2.Zero, new Vector2(200), level.Color);
        }

        return menu.Root;
    }

    private static (SceneObject Menu, SceneObject Ships) AddColors(SceneObject hud)
    {
        // Seven cards need a narrower size: 7 * 240 + 6 * 20 = 1800 units. Without a detail line,
        // the picture's room is 254 high, enough for a ship of 226.
        var menu = new ChoiceMenu(hud, "Colors", "Choose your color", Paints.Length, new Vector2(240, 320));
        // ConvertAll runs at once, so the cards are all added before the group of ships. A lazy
        // Select would add them during the loop below, after that group.
        var places = Array.ConvertAll(Paints, paint => menu.Add(paint.Button, paint.Name).Position.AsVector2());
        // The ships hang in one group beside the cards, not on them, so that the caller can handle
        // them together through ColorShips.
        var ships = menu.Root.Group("Ships");
        foreach (var (paint, place) in Paints.Zip(places))
        {
            ships.Image(paint.Name, Portraits.Of(Archetypes.Dreadnought, paint.Color), place, new Vector2(226));
        }

        return (menu.Root, ships);
    }

    private static SceneObject AddVictories(SceneObject hud)
    {
        var menu = new ChoiceMenu(hud, "Victories", "Choose the victory", Goals.Length, CardSize);
        foreach (var (button, name, detail, targets) in Goals)
        {
            // The crosshair goes in before the targets, and both are centred on the picture's
            // place, so the sights surround the ships.
            var picture = menu.Add(button, name, detail);
            picture.Image("Crosshair", Icons.Crosshair, Vector2.Zero, new Vector2(262), Theme.Danger.WithAlpha(0.75f));
            foreach (var (place, target) in targets.Index())
            {
                // On the ring, a ship of 160 reaches 62 + 80 = 142 from the middle, within the 151
                // that the card's room allows.
                var (at, side) = targets.Length == 1 ? (Vector2.Zero, 250) : (OnRing(place, targets.Length), 160);
                picture.Image(target.Name, Portraits.Of(target, Orange), at, new Vector2(side));
            }
        }

        return menu.Root;

        // Turns the top point (0, 62) by equal parts of a circle. For three ships the places are
        // (0, 62), about (-54, -31) and about (54, -31), so the first is on top and the next at
        // the lower left.
        static Vector2 OnRing(int place, int count) =>
            Vector2.Transform(new Vector2(0, 62), Matrix3x2.CreateRotation(MathF.Tau * place / count));
    }

    private static SceneObject AddBoards(SceneObject hud)
    {
        // The + 1 is for the random card. ChoiceMenu centres the row by this count, so with 3 the
        // fourth card would land at x = 820 and the row would be off centre.
        var menu = new ChoiceMenu(hud, "Boards", "Choose the map", Maps.Length + 1, CardSize);
        foreach (var (button, name, detail, board) in Maps)
        {
            menu.Add(button, name, detail).Image("Board", Portraits.Of(board), Vector2.Zero, new Vector2(344, 258));
        }

        // Added after the loop, so it takes the last place in the row.
        menu.Add(CKE.HUD.MapType.Random, "Random", "Let chance decide.")
            .Image("Die", Icons.Die, Vector2.Zero, new Vector2(190), Theme.Accent);
        return menu.Root;
    }
}
