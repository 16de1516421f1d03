namespace TunnelCrew.Engine;

/// <summary>Tweens, pauses and calls on one timeline. It ends with its owner or with the target of any of its tweens.</summary>
public sealed class Sequence : Tween
{
    readonly List<Entry> entries = [];
    float length;
    float lastAppendedAt;
    float shown;

    internal Sequence(Entity owner) : base(owner, Ease.Linear) { }

    internal override bool HasLostTarget =>
        base.HasLostTarget || entries.Exists(static entry => entry.Tween is { HasLostTarget: true });

    private protected override float RoundLength => length;

    /// <summary>Plays a tween after everything added so far.</summary>
    public Sequence Append(Tween tween)
    {
        lastAppendedAt = length;
        return Join(tween);
    }

    /// <summary>Plays a tween together with the one appended last.</summary>
    public Sequence Join(Tween tween)
    {
        tween.IsNested = true;
        entries.Add(new Entry(lastAppendedAt, tween, null));
        length = MathF.Max(length, lastAppendedAt + tween.TotalLength);
        return this;
    }

    public Sequence AppendPause(float seconds)
    {
        lastAppendedAt = length;
        length += seconds;
        return this;
    }

    public Sequence AppendCall(Action callback)
    {
        lastAppendedAt = length;
        entries.Add(new Entry(length, null, callback));
        return this;
    }

    private protected override void Rewind() => ShowBackwards(-1);

    private protected override void Show(float time, int roundsBehind)
    {
        if (Ease != Ease.Linear && length > 0 && float.IsFinite(length))
            time = Scalars.Clamp01(Ease.At(time / length)) * length;
        if (time < shown)
            ShowBackwards(time);
        else
            ShowForwards(time);
    }

    void ShowForwards(float time)
    {
        shown = time;
        for (var i = 0; i < entries.Count && IsActive; i++)
        {
            var entry = entries[i];
            if (entry.IsPassed || time < entry.Start)
                continue;
            var isPassed = entry.Tween?.Seek(time - entry.Start) ?? true;
            entries[i] = entry with { IsReached = true, IsPassed = isPassed };
            if (isPassed)
                (entry.Call ?? entry.Tween!.Completed)?.Invoke();
        }
    }

    // Last to first, so that where two tweens move one value, the earlier has the final word.
    void ShowBackwards(float time)
    {
        shown = time;
        for (var i = entries.Count - 1; i >= 0; i--)
        {
            var entry = entries[i];
            if (!entry.IsReached || time >= entry.Start + (entry.Tween?.TotalLength ?? 0))
                continue;
            entry.Tween?.Seek(time - entry.Start);
            entries[i] = entry with { IsReached = time >= entry.Start, IsPassed = false };
        }
    }

    readonly record struct Entry(float Start, Tween? Tween, Action? Call, bool IsReached = false, bool IsPassed = false);
}
