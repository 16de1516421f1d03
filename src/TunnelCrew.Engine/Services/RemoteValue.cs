using System.Globalization;

namespace TunnelCrew.Engine;

/// <summary>One remote setting. A missing one, or one that is not of the kind asked for, reads as empty, false or 0.</summary>
public readonly record struct RemoteValue(string Text)
{
    public string Text { get => field ?? ""; } = Text;

    public bool AsBool => Text == "1" || (bool.TryParse(Text, out var flag) && flag);

    public double AsDouble => double.TryParse(Text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) ? number : 0;

    public long AsLong => long.TryParse(Text, CultureInfo.InvariantCulture, out var whole) ? whole : (long)AsDouble;
}
