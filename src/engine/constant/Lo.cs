using System.Globalization;
using System.Text;

namespace YorvantilGame.Engine;

/// <summary>The debug log: comma-separated lines by category. In production only exceptions are written.</summary>
public static partial class Lo
{
    public const char CSV = ',';

    private const int CategoryWidth = 10;
    private const int FirstValueWidth = 30;
    private const string NoFrameNumber = "     ";

    /// <summary>The category of a line.</summary>
    public enum T
    {
        None,
        Map,
        GameControl,
        Risk,
        E2,
        E2Actions,
        CT2,
        CT2Auditions,
        CT2Generations,
        CT2Execute,
        CT2Score,
        CT2Form,
        CT2Goal,
        Move,
        SUC,
        Scene,
        Social,
        Tutorial,
        Unit,
        Path,
        CanSee,
        Deploy,
        Highlight,
        Ad,
    }

    /// <summary>Guards every read and change of <see cref="On"/>.</summary>
    public static Lock Locker { get; } = new();

    /// <summary>The categories that are written.</summary>
    public static HashSet<T> On { get; } = [.. Enum.GetValues<T>().Except([T.Map, T.Move, T.Social, T.Path, T.CanSee, T.Deploy])];

    /// <summary>The categories whose lines carry the frame number.</summary>
    public static HashSet<T> FrameCountAllowed { get; } =
        [T.Map, T.GameControl, T.SUC, T.Scene, T.Highlight, T.Deploy, T.Ad, T.Tutorial];

    /// <summary>Whether a line of this category would be written now.</summary>
    public static bool Writes(T type) => !YESS.Production && IsOn(type);

    /// <summary>Turns a category on or off, and tells whether it was on before.</summary>
    public static bool Switch(T type, bool on)
    {
        lock (Locker)
        {
            return on ? !On.Add(type) : On.Remove(type);
        }
    }

    /// <summary>Writes an exception, in production too.</summary>
    public static void x(Exception ex) => EngineEnvironment.Console(ex.ToString());

    /// <summary>Writes a line in any development build, whichever categories are on.</summary>
    public static void Force(params ReadOnlySpan<object?> values) => g(values);

    public static void End(bool force, T type, params object?[]? values)
    {
        if (force || !YESS.Production)
        {
            EngineEnvironment.Console(Formater(type, values));
        }
    }

    public static string Formater(T type, params object?[]? values)
    {
        try
        {
            return values is null ? "" : BuildLine(type, values);
        }
        catch (Exception failure)
        {
            // A value that cannot describe itself must not take the game down with it.
            return failure.ToString();
        }
    }

    private static bool IsOn(T type)
    {
        lock (Locker)
        {
            return On.Contains(type);
        }
    }

    private static string BuildLine(T type, object?[] values)
    {
        var line = new StringBuilder(EngineEnvironment.Now.ToString("HH:mm:ss ", CultureInfo.InvariantCulture));
        line.Append(FrameNumber(type)).Append(CSV);
        line.Append(Fit(type.ToString(), CategoryWidth)).Append(CSV);
        for (var i = 0; i < values.Length; i++)
        {
            var text = values[i].DisplayAny();
            line.Append(i == 0 ? Fit(text, FirstValueWidth) : text).Append(CSV);
        }

        return line.ToString();
    }

    private static string FrameNumber(T type) => FrameCountAllowed.Contains(type)
        ? EngineEnvironment.FrameCount.ToString("00000", CultureInfo.InvariantCulture)
        : NoFrameNumber;

    private static string Fit(string text, int width) => text.PadRight(width)[..width];
}
