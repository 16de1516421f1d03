namespace TunnelCrew.Engine;

/// <summary>A named moment of a clip, such as the instant at which a swing lands. The phase runs from 0 to 1.</summary>
public readonly record struct ClipEvent(string Name, float Phase);

/// <summary>Hears the clip events of the <see cref="Puppeteer"/> on the same entity.</summary>
public interface IClipEventListener
{
    void OnClipEvent(string name);
}

/// <summary>One movement, such as a stride or a swing, shared by every figure that makes it.</summary>
public sealed class Clip(string name, float length, params IEnumerable<Track> tracks)
{
    public string Name => name;

    /// <summary>Seconds, at normal speed.</summary>
    public float Length { get; } = length > 0 ? length : throw new ArgumentOutOfRangeException(nameof(length));

    public bool Loops { get; init; }

    public IReadOnlyList<ClipEvent> Events
    {
        get;
        init => field = [.. value.OrderBy(moment => moment.Phase)];
    } = [];

    internal Track[] Tracks { get; } = [.. tracks];

    /// <summary>Poses an entity as the clip has it after so many seconds, without a puppeteer and without events.</summary>
    public void Sample(Entity entity, float seconds)
    {
        var phase = PhaseAfter(MathF.Max(seconds, 0) / Length);
        foreach (var track in Tracks)
        {
            if (track.Channel.FindIn(entity.Transform) is { } joint)
                track.Channel.Write(joint, track.At(phase));
        }
    }

    public override string ToString() => name;

    internal float PhaseAfter(double passes) => (float)(Loops ? passes - Math.Floor(passes) : Math.Min(passes, 1));
}
