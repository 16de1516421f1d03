namespace TunnelCrew.Engine;

/// <summary>The game's clock. Scaled time stops and stretches with <see cref="Scale"/>; unscaled time does not.</summary>
public static class Time
{
    public const float PhysicsStep = 0.02f;

    /// <summary>A longer frame counts as this long, so that a hitch slows the game down instead of jumping it ahead.</summary>
    public const float LongestFrame = 0.1f;

    // Sums of single-precision frames fall a hair short of the round moments they are meant to reach.
    const double Tolerance = 1e-6;

    /// <summary>Scaled seconds that this frame covers; during a physics step, the step.</summary>
    public static float Delta => State.InPhysicsStep ? PhysicsStep : State.Delta;

    public static float UnscaledDelta => State.UnscaledDelta;

    /// <summary>Scaled seconds since launch.</summary>
    public static float Now => (float)State.Now;

    public static float UnscaledNow => (float)State.UnscaledNow;

    public static int FrameCount => State.FrameCount;

    public static float Scale
    {
        get => State.Scale;
        set => State.Scale = MathF.Max(value, 0);
    }

    /// <summary>How far the frame has got from the last physics step towards the next, from 0 to 1.</summary>
    internal static float StepFraction => Scalars.Clamp01((float)(State.Unstepped / PhysicsStep));

    static TimeState State => PerRun<TimeState>.Value;

    internal static double Deadline(float seconds, bool unscaled = false) => (unscaled ? State.UnscaledNow : State.Now) + seconds;

    internal static bool HasReached(double deadline, bool unscaled = false) => Deadline(0, unscaled) >= deadline - Tolerance;

    internal static void BeginFrame(float seconds)
    {
        var state = State;
        state.FrameCount++;
        state.UnscaledDelta = Math.Clamp(seconds, 0, LongestFrame);
        state.Delta = state.UnscaledDelta * state.Scale;
        state.UnscaledNow += state.UnscaledDelta;
        state.Now += state.Delta;
        state.Unstepped += state.Delta;
    }

    internal static bool BeginPhysicsStep()
    {
        var state = State;
        if (state.Unstepped < PhysicsStep - Tolerance)
            return false;
        state.Unstepped -= PhysicsStep;
        state.InPhysicsStep = true;
        return true;
    }

    internal static void EndPhysicsSteps() => State.InPhysicsStep = false;

    sealed class TimeState
    {
        public double Now;
        public double UnscaledNow;
        public double Unstepped;
        public float Delta;
        public float UnscaledDelta;
        public float Scale = 1;
        public int FrameCount;
        public bool InPhysicsStep;
    }
}
