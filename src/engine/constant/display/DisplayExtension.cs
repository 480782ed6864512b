using System.Globalization;

namespace YorvantilGame.Engine;

/// <summary>Short texts of values and collections for the debug log. Collections give none in production.</summary>
public static class DisplayExtension
{
    private const string Missing = "ñ";

    public static string Display(this bool value) => value ? "+" : "-";

    public static string Display(this int value) => value.ToString("#000", CultureInfo.InvariantCulture);

    public static string Display(this float value) => value.ToString("#0.000", CultureInfo.InvariantCulture);

    public static string Display(this int? value) => value?.Display() ?? Missing;

    public static string Display(this float? value) => value?.Display() ?? Missing;

    public static string Display(this short? value) => value?.ToString("#,#", CultureInfo.InvariantCulture) ?? Missing;

    /// <summary>The value's own text, or a mark if there is no value.</summary>
    public static string DisplayAny(this object? value) => value is null ? Missing : OwnText(value);

    public static string? Display<T>(this IEnumerable<T>? items, string separator = ", ") =>
        YESS.Production || items is null ? null : $"({string.Join(separator, items.Select(OwnText))})";

    public static string? Display<T>(this T[]? items, string separator = " | ") => Display((IEnumerable<T>?)items, separator);

    public static string? Display<TKey, T>(this IEnumerable<KeyValuePair<TKey, T>>? entries, string separator = "; ")
    {
        if (YESS.Production)
        {
            return null;
        }

        var texts = entries?.Select(entry => $"{entry.Key.DisplayAny()}->{entry.Value.DisplayAny()}{separator}");
        return texts is null ? Missing : $"({string.Concat(texts)})";
    }

    /// <summary>The debug text of a record that is known by an ID and a name.</summary>
    internal static string? Named(int id, string? name) => YESS.Production ? null : $"[{id.Display()} {name}]";

    private static string OwnText<T>(T value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
}
