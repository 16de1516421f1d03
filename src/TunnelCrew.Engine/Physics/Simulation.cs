namespace TunnelCrew.Engine;

/// <summary>The physics of one run, and the order of its step.</summary>
sealed class Simulation : IDisposable
{
    public Simulation()
    {
        Triggers = new TriggerWatch(Space, Table);
        Solver = new TumbleSolver(Space, Table);
    }

    public static Simulation Current => PerRun<Simulation>.Value;

    public SolidSpace Space { get; } = new();

    public CollisionTable Table { get; } = new();

    public TriggerWatch Triggers { get; }

    public TumbleSolver Solver { get; }

    public List<Walker> Walkers { get; } = [];

    /// <summary>From the start of a frame's first step to the end of its last, transforms show where walkers really are.</summary>
    public bool IsStepping { get; private set; }

    public void BeginStep()
    {
        IsStepping = true;
        foreach (var walker in Walkers)
            walker.BeginStep();
    }

    public void FinishStep()
    {
        Space.CatchUp();
        foreach (var walker in Walkers)
            walker.Step();
        Solver.Step();
        Triggers.Report();
    }

    /// <summary>Places every body between its last two steps, so that motion is smooth at any frame rate.</summary>
    public void Interpolate(float fraction)
    {
        IsStepping = false;
        foreach (var walker in Walkers)
            walker.Interpolate(fraction);
        Solver.Interpolate(fraction);
    }

    public void Dispose() => Solver.Dispose();
}
