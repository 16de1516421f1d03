using System.Globalization;

namespace TunnelCrew.Tests;

/// <summary>Moves the process to another culture and, where the system goes by TZ, another time zone, until it is disposed.</summary>
public sealed class Locale : IDisposable
{
    readonly CultureInfo culture = CultureInfo.CurrentCulture;
    readonly string? zone = Environment.GetEnvironmentVariable("TZ");

    public Locale(CultureInfo culture, string zone) => MoveTo(culture, zone);

    /// <summary>Writes numbers and dates as unlike the invariant culture as it can, and needs no culture data installed.</summary>
    public static CultureInfo Contrary
    {
        get
        {
            var contrary = (CultureInfo)CultureInfo.InvariantCulture.Clone();
            contrary.NumberFormat.NumberDecimalSeparator = ",";
            contrary.NumberFormat.NumberGroupSeparator = ".";
            contrary.NumberFormat.NegativeSign = "\u2212";
            contrary.NumberFormat.NaNSymbol = "?";
            contrary.DateTimeFormat.ShortDatePattern = "dd.MM.yyyy";
            return contrary;
        }
    }

    public void Dispose() => MoveTo(culture, zone);

    static void MoveTo(CultureInfo culture, string? zone)
    {
        CultureInfo.CurrentCulture = culture;
        Environment.SetEnvironmentVariable("TZ", zone);
        TimeZoneInfo.ClearCachedData();
    }
}
