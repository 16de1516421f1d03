namespace TunnelCrew.Engine;

/// <summary>One named value of an analytics event: a text, a 64-bit integer or a double.</summary>
public readonly record struct AnalyticsParameter
{
    public AnalyticsParameter(string name, string value) => (Name, Value) = (name, value);

    public AnalyticsParameter(string name, long value) => (Name, Value) = (name, value);

    public AnalyticsParameter(string name, double value) => (Name, Value) = (name, value);

    public string Name { get; }

    public object Value { get; }
}
