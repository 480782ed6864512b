/*
 * Gives the map view the objects that it marks cells with. Equip is the way in and fills the
 * view's slots one by one: Cell wraps a CellLook in a CellLight, BadgeOf puts a drawn icon on a
 * square, and AuraMarker builds a glowing ring. The looks and icons are shared static values,
 * while each call of Equip builds new templates from them.
 */
using Stage;
using YorvantilGame.Device;

namespace Dorvex.Scenes;

/// <summary>The templates of everything that marks a cell.</summary>
internal static class Highlights
{
    private const int BadgeOrder = 6;
    private const float AuraRadius = 56;

    /// <summary>
    /// Static members are set in the order in which they are written, and Skull and Eye read this
    /// one. It must stay above them, or they would be drawn with an unset colour.
    /// </summary>
    private static readonly Color Ink = Color.Hex(0x120509);

    /// <summary>
    /// The first four looks leave Rises at false, so a value on them is not shown as height. Where
    /// no LineWidth is given, as in Safe, the line is 2.6 wide.
    /// </summary>
    public static CellLook Selectable { get; } = new(Color.Hex(0xe8f0ff, 0.75f), Fill: 0.15f, LineWidth: 2.2f);
    public static CellLook Unusable { get; } = new(Color.Hex(0x8fa3c4, 0.6f), Fill: 0.24f, LineWidth: 2);
    public static CellLook Cursor { get; } = new(Color.Hex(0x4fd1ff), Fill: 0.42f, LineWidth: 4.6f);
    public static CellLook Safe { get; } = new(Color.Hex(0x6fe8a0, 0.9f), Fill: 0.26f);
    public static CellLook Benefit { get; } = new(Color.Hex(0x1fff6a), Fill: 0.45f, Rises: true);
    public static CellLook Damage { get; } = new(Color.Hex(0xff9ab8), Fill: 0.42f, Rises: true);
    public static CellLook Death { get; } = new(Color.Hex(0xff2840), Fill: 0.55f, LineWidth: 3.6f, Rises: true);
    public static CellLook Setback { get; } = new(Color.Hex(0xfff06a), Fill: 0.38f, Rises: true);
    public static CellLook Caution { get; } = new(Color.Hex(0xff9430), Fill: 0.42f, Rises: true);
    public static CellLook Goal { get; } = new(Color.Hex(0xffc933), Fill: 0.5f, LineWidth: 4.6f, Rises: true);

    public static Picture Skull { get; } = Icon(
        "M32 7 C18 7 10 16 10 28 C10 35 13 40 19 43 V53 Q19 56 22 56 H42 Q45 56 45 53 V43 C51 40 54 35 54 28 C54 16 46 7 32 7 Z",
        Shape.Circle(22.5f, 29, 6.6f) with { Fill = Ink },
        Shape.Circle(41.5f, 29, 6.6f) with { Fill = Ink },
        new Shape("M32 35 L36 43 H28 Z") { Fill = Ink },
        new Shape("M27.5 49 V56 M36.5 49 V56") { Stroke = Ink, StrokeWidth = 2.6f });

    public static Picture Eye { get; } = Icon(
        "M5 32 Q32 0 59 32 Q32 64 5 32 Z",
        Shape.Circle(32, 32, 12.5f) with { Fill = Color.Hex(0xc99a00), Stroke = Ink, StrokeWidth = 2.6f },
        Shape.Circle(32, 32, 6.4f) with { Fill = Ink });

    public static void Equip(MapControllerBase view)
    {
        // The view names its slots by colour, the looks are named by meaning. To recolour a
        // highlight, change its look and leave this pairing alone.
        view.HighlighterWhite = Cell(Selectable);
        view.HighlighterLightGray = Cell(Unusable);
        view.HighlighterCyan = Cell(Cursor);
        view.HighlighterLightGreen = Cell(Safe);
        view.HighlighterGreen = Cell(Benefit);
        view.HighlighterLightRed = Cell(Damage);
        view.HighlighterRed = Cell(Death);
        view.HighlighterCanary = Cell(Setback);
        view.HighlighterOrange = Cell(Caution);
        view.HighlighterGold = Cell(Goal);
        view.HighlighterConDeath = BadgeOf(Skull);
        view.HighlighterConEyeball = BadgeOf(Eye);
        view.AuraPrefab = AuraMarker();
    }

    private static SceneObject Cell(CellLook look)
    {
        var template = new SceneObject("Highlight");
        template.Add(new CellLight(look));
        return template;
    }

    /// <summary>
    /// The outline is used twice: a stroke 8 wide in ink, then a white fill over its inner half,
    /// which leaves a dark border 4 wide outside the shape. The features come last so that they lie
    /// on the white.
    /// </summary>
    private static VectorPicture Icon(string outline, params Shape[] features) => new(
        64, 64, [new Shape(outline) { Stroke = Ink, StrokeWidth = 8 }, new Shape(outline) { Fill = Color.White }, .. features]);

    private static SceneObject BadgeOf(Picture icon)
    {
        var template = new SceneObject("Badge");
        var ink = Material.Flat with { Texture = icon, OnTop = true, Order = BadgeOrder };
        var face = template.AddMesh("Face", Meshes.Square, ink);
        template.Add(new Badge(face));
        return template;
    }

    private static SceneObject AuraMarker()
    {
        var (marker, gold, circle) = (new SceneObject("Aura"), Color.Hex(0xffc933), Plan.Round(AuraRadius, 36));
        var glow = new MeshBuilder();
        // The glow is strongest on the ring itself and has faded to nothing 18 units from it. The
        // solid line added below marks the exact radius.
        glow.AddBand(circle.At(0), gold.WithAlpha(0.35f), circle.At(0, 18), gold.WithAlpha(0));
        marker.Add(new MeshRenderer(glow.Build(), SceneParts.Marking));
        marker.AddLoop(gold, 2, circle.At(0));
        return marker;
    }
}
