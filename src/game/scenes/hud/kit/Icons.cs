/*
 * Draws the HUD's symbols from path data, so they scale to whatever size an image asks for. Lines,
 * Solid and Dot turn paths and circles into styled shapes, and Icon gathers these on the 64-unit
 * square. The named pictures are built once and then shared, while Chevrons builds a new one at
 * each call. Of leads from the game's thumbnail types to the shared pictures.
 */
using Stage;
using YorvantilGame.Engine;

namespace Dorvex.Scenes;

/// <summary>Line drawings on a square of 64 units, in the text's colour.</summary>
public static class Icons
{
    /// <summary>
    /// The three shield icons share this outline, so a change here reaches them all. The symbols
    /// inside must stay between its sides at x 11 and 53.
    /// </summary>
    private const string ShieldOutline = "M32 6 L53 13 V31 C53 44 44 53 32 58 C20 53 11 44 11 31 V13 Z";
    /// <summary>
    /// Shared by the long and the medium missile. The nose points to the top right, which leaves
    /// the bottom left corner free for the trails that tell the two apart.
    /// </summary>
    private const string Rocket = "M55 9 C44 9 35 13 27 23 L21 35 L29 43 L41 37 C51 29 55 20 55 9 Z M27 23 L16 24 L10 31 L21 35 "
        + "M41 37 L40 48 L33 54 L29 43";

    /// <summary>
    /// Has no shapes, and stands in where a thumbnail type has no drawing, so that callers of Of
    /// need not handle null.
    /// </summary>
    public static Picture Blank { get; } = new VectorPicture(64, 64);

    public static Picture Move { get; } = Icon(
        Lines("M32 7 V57 M7 32 H57 M24 15 L32 7 L40 15 M24 49 L32 57 L40 49 M15 24 L7 32 L15 40 M49 24 L57 32 L49 40"));

    /// <summary>
    /// The dots are centred on the upper ends of the two barrels, at (45, 9) and (55, 19); move a
    /// line and its dot must follow.
    /// </summary>
    public static Picture NormalGun { get; } = Icon(Lines("M9 45 L45 9 M19 55 L55 19"), Dot(45, 9, 4), Dot(55, 19, 4));

    /// <summary>
    /// A barrel 8 wide between two thin rails, with a flash centred on (45, 19) just beyond its
    /// upper end.
    /// </summary>
    public static Picture MegaGun { get; } = Icon(
        Lines("M10 54 L36 28", width: 8),
        Lines("M7 41 L24 24 M23 57 L40 40"),
        Solid("M45 3 L49 15 L61 19 L49 23 L45 35 L41 23 L29 19 L41 15 Z"));

    public static Picture MissileLong { get; } = Icon(
        Lines(Rocket), Dot(43, 21, 3.5f), Lines("M19 45 L7 57 M14 41 L7 48 M23 50 L16 57"));

    public static Picture MissileMed { get; } = Icon(
        Lines(Rocket), Solid("M47 15 L33 26 L39 28 L33 35 L47 25 L41 23 Z"), Lines("M19 45 L10 54"));

    /// <summary>
    /// Two small upright missiles with paths of their own; the shared rocket fills too much of the
    /// square to appear twice.
    /// </summary>
    public static Picture MissileShort { get; } = Icon(
        Lines("M20 9 C14 15 14 21 14 42 H26 C26 21 26 15 20 9 Z M14 35 L9 45 M26 35 L31 45 M20 49 V56"),
        Lines("M46 13 C41 18 41 23 41 40 H51 C51 23 51 18 46 13 Z M41 34 L37 42 M51 34 L55 42 M46 47 V53"));

    public static Picture StarFighter { get; } = Icon(
        Solid("M32 4 L44 32 L32 26 L20 32 Z M14 34 L25 59 L14 53 L3 59 Z M50 34 L61 59 L50 53 L39 59 Z"));

    /// <summary>
    /// The plus is centred on (48, 17), in the corner that the outlined fighter leaves free.
    /// </summary>
    public static Picture BuildStarFighter { get; } = Icon(
        Lines("M25 16 L43 56 L25 47 L7 56 Z"), Lines("M48 7 V27 M38 17 H58", width: 4.5f));

    public static Picture Shield { get; } = Icon(Lines(ShieldOutline));

    public static Picture AntiGunShield { get; } = Icon(Lines(ShieldOutline), Solid("M36 15 L22 34 H31 L28 48 L42 28 H33 Z"));

    public static Picture AntiMissileShield { get; } = Icon(
        Lines(ShieldOutline), Solid("M32 16 L37 24 V37 L42 44 H22 L27 37 V24 Z"));

    public static Picture NanobotDrill { get; } = Icon(
        Lines("M57 7 L15 29 L35 49 Z M26 23 L41 38 M38 17 L47 26 M19 39 L8 50 L14 56 L25 45"));

    /// <summary>
    /// The pupil is stroked, so it calls Shape.Circle directly instead of Dot, which fills. The
    /// slash from (12, 54) to (52, 10) passes through its centre at (32, 32).
    /// </summary>
    public static Picture Cloak { get; } = Icon(
        Lines("M5 32 C16 15 48 15 59 32 C48 49 16 49 5 32 Z M12 54 L52 10"),
        Shape.Circle(32, 32, 8) with { Stroke = Theme.Text, StrokeWidth = 3 });

    public static Picture Repair { get; } = Icon(
        Lines("M32 5 L55 18.5 V45.5 L32 59 L9 45.5 V18.5 Z"), Solid("M28 19 H36 V28 H45 V36 H36 V45 H28 V36 H19 V28 H28 Z"));

    public static Picture Hourglass { get; } = Icon(
        Lines("M14 7 H50 M14 57 H50 M19 7 V16 L45 48 V57 M45 7 V16 L19 48 V57"), Solid("M32 43 L41 54 H23 Z"));

    /// <summary>
    /// The cup's foot is a half circle: its ends are 45 - 19 = 26 apart, twice the radius of 13. It
    /// reaches down to 26 + 13 = 39, where the stem starts.
    /// </summary>
    public static Picture Trophy { get; } = Icon(
        Lines("M19 8 H45 V26 A13 13 0 0 1 19 26 Z M19 14 H8 Q8 31 20 31 M45 14 H56 Q56 31 44 31 M32 39 V55 M20 56 H44"));

    public static Picture Star { get; } = Icon(Lines("M32 7 L39 25 L58 26 L43 38 L48 57 L32 46 L16 57 L21 38 L6 26 L25 25 Z"));

    /// <summary>
    /// Thin strokes suit the large size at which the victory menu shows it: at 262 units, the
    /// ring's 0.7 becomes about 2.9. The ticks run from 1 to 11 and so cross the ring, which lies
    /// at 32 - 26 = 6.
    /// </summary>
    public static Picture Crosshair { get; } = Icon(
        Shape.Circle(32, 32, 26) with { Stroke = Color.White, StrokeWidth = 0.7f },
        new Shape("M32 1 V11 M32 53 V63 M1 32 H11 M53 32 H63") { Stroke = Color.White, StrokeWidth = 1.2f });

    public static Picture Die { get; } = Icon(
        Lines("M17 9 H47 Q55 9 55 17 V47 Q55 55 47 55 H17 Q9 55 9 47 V17 Q9 9 17 9 Z", width: 2),
        Dot(21, 21, 3.5f), Dot(43, 21, 3.5f), Dot(32, 32, 3.5f), Dot(21, 43, 3.5f), Dot(43, 43, 3.5f));

    /// <summary>A rank's stripes, from one to four.</summary>
    public static Picture Chevrons(int count) => Icon([.. Enumerable.Range(0, count).Select(stripe =>
        Lines(FormattableString.Invariant($"M13 {39 + (12 * stripe) - (6 * (count - 1))} l19 -13 l19 13"), width: 5))]);

    /// <summary>
    /// Hands out the shared pictures, not copies. A type without a case here shows as Blank instead
    /// of failing, so a new type needs its own line to be seen.
    /// </summary>
    public static Picture Of(YESS.ThumbnailType type) => type switch
    {
        YESS.ThumbnailType.Move => Move,
        YESS.ThumbnailType.NormalGun => NormalGun,
        YESS.ThumbnailType.MegaGun => MegaGun,
        YESS.ThumbnailType.MissileLong => MissileLong,
        YESS.ThumbnailType.MissileMed => MissileMed,
        YESS.ThumbnailType.MissileShort => MissileShort,
        YESS.ThumbnailType.StarFighter => StarFighter,
        YESS.ThumbnailType.BuildStarFighter => BuildStarFighter,
        YESS.ThumbnailType.Shield => Shield,
        YESS.ThumbnailType.AntiGunShield => AntiGunShield,
        YESS.ThumbnailType.AntiMissileShield => AntiMissileShield,
        YESS.ThumbnailType.NanobotDrill => NanobotDrill,
        YESS.ThumbnailType.Stealth => Cloak,
        YESS.ThumbnailType.RepairDrones => Repair,
        _ => Blank,
    };

    private static VectorPicture Icon(params Shape[] shapes) => new(64, 64, shapes);

    /// <summary>
    /// The width is in units of the 64 square and grows with the picture: 3 becomes about 9.4 at a
    /// size of 200.
    /// </summary>
    private static Shape Lines(string path, float width = 3) => new(path) { Stroke = Theme.Text, StrokeWidth = width };

    private static Shape Solid(string path) => new(path) { Fill = Theme.Text };

    private static Shape Dot(float x, float y, float radius) => Shape.Circle(x, y, radius) with { Fill = Theme.Text };
}
