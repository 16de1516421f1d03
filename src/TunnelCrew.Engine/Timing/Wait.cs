namespace TunnelCrew.Engine;

/// <summary>
/// What a routine yields, or a task awaits through <see cref="Component.After"/>. Waits for frames and seconds never
/// end in the frame that began them; a condition that already holds costs no frame.
/// </summary>
public readonly struct Wait
{
    readonly Kind kind;
    readonly double until;
    readonly int firstFrame;
    readonly object? subject;

    Wait(Kind kind, int frames = 0, double until = 0, object? subject = null) =>
        (this.kind, firstFrame, this.until, this.subject) = (kind, Time.FrameCount + frames, until, subject);

    enum Kind
    {
        Frames,
        Seconds,
        UnscaledSeconds,
        EndOfFrame,
        Until,
        While,
        Routine,
    }

    public static Wait NextFrame => Frames(1);

    /// <summary>Until everything else in the frame has run, just before pending destruction.</summary>
    public static Wait EndOfFrame => new(Kind.EndOfFrame);

    internal bool IsEndOfFrame => kind == Kind.EndOfFrame;

    internal bool IsOver => Time.FrameCount >= firstFrame && kind switch
    {
        Kind.Frames => true,
        Kind.Seconds => Time.HasReached(until),
        Kind.UnscaledSeconds => Time.HasReached(until, unscaled: true),
        Kind.Until => ((Func<bool>)subject!)(),
        Kind.While => !((Func<bool>)subject!)(),
        Kind.Routine => !((Routine)subject!).IsRunning,
        _ => false,
    };

    public static Wait Frames(int count) => new(Kind.Frames, count);

    public static Wait Seconds(float seconds) => new(Kind.Seconds, 1, Time.Deadline(seconds));

    public static Wait UnscaledSeconds(float seconds) => new(Kind.UnscaledSeconds, 1, Time.Deadline(seconds, unscaled: true));

    public static Wait Until(Func<bool> condition) => new(Kind.Until, subject: condition);

    public static Wait While(Func<bool> condition) => new(Kind.While, subject: condition);

    /// <summary>Until another routine has ended or been stopped.</summary>
    public static Wait For(Routine routine) => new(Kind.Routine, subject: routine);
}
