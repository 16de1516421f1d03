namespace TunnelCrew.Playtest;

/// <summary>How long each of a run of frames took, in milliseconds.</summary>
sealed class Timings
{
    readonly List<double> milliseconds = new(capacity: 16384);

    public int Count => milliseconds.Count;

    public double Mean => milliseconds.Average();

    public double Median => Percentile(50);

    public void Add(TimeSpan frame) => milliseconds.Add(frame.TotalMilliseconds);

    public double Percentile(int share) => milliseconds.Order().ElementAt((Count - 1) * share / 100);
}
