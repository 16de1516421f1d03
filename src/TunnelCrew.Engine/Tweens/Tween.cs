namespace TunnelCrew.Engine;

public enum LoopMode
{
    Restart,
    BackAndForth,

    /// <summary>Each round goes on from where the last one ended.</summary>
    Incremental,
}

/// <summary>
/// A value changing over time. It plays from the moment it is made, takes its starting value when its delay is over, and
/// ends silently when its target is destroyed.
/// </summary>
public abstract class Tween
{
    public const int Forever = -1;

    const float Tolerance = 1e-5f;

    double elapsed;
    int round;
    bool hasBegun;

    private protected Tween(Entity target, Ease ease)
    {
        Target = target;
        Ease = ease;
        Tweens.Play(this);
    }

    /// <summary>False once it has completed or been killed.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>For a routine or a task to wait until the tween is over.</summary>
    public Wait Completion => Wait.While(() => IsActive);

    internal Entity Target { get; }

    internal object? Id { get; set; }

    internal Ease Ease { get; set; }

    internal float Delay { get; set; }

    internal int Rounds { get; set; } = 1;

    internal LoopMode LoopMode { get; set; }

    internal bool IsUnscaled { get; set; }

    /// <summary>A tween inside a sequence is moved by the sequence, not by the clock.</summary>
    internal bool IsNested { get; set; }

    internal Action? Started { get; set; }

    internal Action? Updated { get; set; }

    internal Action? Completed { get; set; }

    internal float TotalLength => Delay + (Rounds == Forever ? float.PositiveInfinity : RoundLength * Rounds);

    internal virtual bool HasLostTarget => !Target.IsAlive;

    private protected abstract float RoundLength { get; }

    /// <summary>Stops where it is, without running the completion callback.</summary>
    public void Kill() => IsActive = false;

    internal void Advance()
    {
        elapsed += IsUnscaled ? Time.UnscaledDelta : Time.Delta;
        if (!Seek(elapsed))
            return;
        Kill();
        Completed?.Invoke();
    }

    /// <summary>Shows the moment that lies this long after the tween was made; true if that is its end.</summary>
    internal bool Seek(double time)
    {
        var isOver = time >= TotalLength - Tolerance;
        time -= Delay;
        if (!IsActive || (time < -Tolerance && !hasBegun))
            return false;
        if (!hasBegun)
        {
            hasBegun = true;
            Started?.Invoke();
            Begin();
        }

        var length = RoundLength;
        var due = isOver ? Rounds - 1 : length > 0 ? (int)(Math.Max(time, 0) / length) : 0;
        // The rounds that a long frame jumps over still reach their ends, so that no callback is skipped.
        while (round < due && IsActive)
        {
            ShowInRound(length);
            round++;
            if (LoopMode != LoopMode.BackAndForth)
                Rewind();
        }
        round = due;
        ShowInRound(isOver ? length : (float)Math.Max(round == 0 ? time : time - round * (double)length, 0));
        Updated?.Invoke();
        return isOver && IsActive;
    }

    /// <summary>Takes the starting value.</summary>
    private protected virtual void Begin() { }

    private protected virtual void Rewind() { }

    private protected abstract void Show(float time, int roundsBehind);

    void ShowInRound(float time) => Show(
        LoopMode == LoopMode.BackAndForth && round % 2 == 1 ? RoundLength - time : time,
        LoopMode == LoopMode.Incremental ? round : 0);
}
