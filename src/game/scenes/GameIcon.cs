using Stage;

namespace Dorvex.Scenes;

/// <summary>The game's emblem for the title bar and the task bar: a warship, bold enough to read at sixteen pixels.</summary>
public static class GameIcon
{
    public static Picture Picture { get; } = new VectorPicture(
        64,
        64,
        new Shape("M12 2 H62 V52 L52 62 H2 V12 Z") { Fill = Theme.Panel, Stroke = Theme.Accent, StrokeWidth = 3 },
        new Shape("M24 46 L27 58 L30 46 Z M34 46 L37 58 L40 46 Z") { Fill = Theme.Accent },
        new Shape("M32 7 L40 25 L51 43 L42 43 L40 48 H24 L22 43 L13 43 L24 25 Z") { Fill = Theme.Text, FillBottom = Theme.Quiet },
        new Shape("M32 21 L38 37 L32 43 L26 37 Z") { Fill = Theme.Chosen });
}
