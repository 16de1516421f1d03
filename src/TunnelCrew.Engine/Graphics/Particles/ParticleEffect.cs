namespace TunnelCrew.Engine;

/// <summary>
/// Chips, sparks or smoke. It only notes when and where its specks were born; where they are now is worked out when they
/// are drawn, so an effect costs next to nothing off screen or without a window.
/// </summary>
public sealed class ParticleEffect(params Emitter[] emitters) : Component
{
    readonly Queue<Birth> births = new();
    double clock;
    double playedAt;
    bool isBurstDue;
    Vector3 lastPosition;

    /// <summary>A one-off effect goes off as soon as it is spawned; one that keeps emitting waits for <see cref="Play"/>.</summary>
    bool PlaysWhenEnabled => Array.TrueForAll(emitters, emitter => emitter.Rate == 0);

    /// <summary>True from <see cref="Play"/> until <see cref="Stop"/>, or for a one-off effect until its last speck has gone.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>The first specks are born late in the frame, so the effect may still be put in its place after this call.</summary>
    public void Play() => (IsPlaying, isBurstDue) = (true, true);

    /// <summary>No more are born; those in the air live out their time.</summary>
    public void Stop() => (IsPlaying, isBurstDue) = (false, false);

    /// <summary>Adds the specks that are in the air now.</summary>
    public void Collect(List<Particle> particles)
    {
        if (births.Count == 0)
            return;
        var scale = MathF.Abs(Transform.WorldScale.Y);
        foreach (var birth in births)
        {
            var (origin, rotation) =
                birth.Emitter.IsCarried ? (Transform.Position, Transform.Rotation) : (birth.Position, birth.Rotation);
            for (var i = 0u; i < birth.Count; i++)
            {
                if (birth.Emitter.Trace(birth.FirstSeed + i, (float)(clock - birth.Moment), origin, rotation, scale) is { } particle)
                    particles.Add(particle);
            }
        }
    }

    protected override void OnEnabled()
    {
        Roster<ParticleEffect>.Current.Add(this);
        if (PlaysWhenEnabled)
            Play();
    }

    protected override void OnLateFrame()
    {
        if (!IsPlaying && births.Count == 0)
            return;
        var frameStart = clock;
        clock += Time.Delta;
        while (births.TryPeek(out var oldest) && clock - oldest.Moment >= oldest.Emitter.LongestLife)
            births.Dequeue();
        if (IsPlaying)
            Emit(frameStart);
    }

    protected override void OnDisabled()
    {
        Stop();
        births.Clear();
        Roster<ParticleEffect>.Current.Remove(this);
    }

    void Emit(double frameStart)
    {
        var position = Transform.Position;
        if (isBurstDue)
            (playedAt, lastPosition) = (frameStart, position);

        var keepsEmitting = false;
        foreach (var emitter in emitters)
        {
            if (isBurstDue && emitter.Burst > 0)
                Bear(emitter, emitter.Burst, clock, position);
            if (emitter.Rate == 0)
                continue;
            keepsEmitting = true;
            // Each is born at its own moment and place within the frame, so that a fast shot leaves an even line.
            for (var n = Math.Ceiling((frameStart - playedAt) * emitter.Rate); n < (clock - playedAt) * emitter.Rate; n++)
            {
                var moment = playedAt + n / emitter.Rate;
                Bear(emitter, 1, moment, Vector3.Lerp(lastPosition, position, (float)(moment - frameStart) / Time.Delta));
            }
        }
        (isBurstDue, lastPosition) = (false, position);
        IsPlaying = keepsEmitting || births.Count > 0;
    }

    void Bear(Emitter emitter, int count, double moment, Vector3 position) =>
        births.Enqueue(new Birth(emitter, count, PerRun<Seeds>.Value.Take(count), moment, position, Transform.Rotation));

    readonly record struct Birth(Emitter Emitter, int Count, uint FirstSeed, double Moment, Vector3 Position, Quaternion Rotation);

    sealed class Seeds
    {
        uint next = (uint)World.Current.Platform.Seed << 16;

        public uint Take(int count) => (next += (uint)count) - (uint)count;
    }
}
