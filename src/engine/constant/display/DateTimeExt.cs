using System.Globalization;

namespace YorvantilGame.Engine;

/// <summary>Dates as the debug log shows them.</summary>
public static class DateTimeExt
{
    public static string Display(this DateTime dt, bool withTime) =>
        dt.ToString(withTime ? "MM/dd/yyyy h:mm tt" : "MM/dd/yyyy", CultureInfo.InvariantCulture);
}
