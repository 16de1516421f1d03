namespace TunnelCrew.Tests;

/// <summary>Writes every hook that it gets into a shared diary, as "name.hook", and can be told to do something in one.</summary>
public sealed class Witness(string name, List<string> diary) : Component
{
    public Dictionary<string, Action<Witness>> In { get; } = [];

    /// <summary>Whether the hooks that come every frame are written down too.</summary>
    public bool NotesFrames { get; init; }

    protected override void OnCreated() => Note("created");

    protected override void OnEnabled() => Note("enabled");

    protected override void OnStart() => Note("start");

    protected override void OnPhysicsStep() => Note("step", NotesFrames);

    protected override void OnFrame() => Note("frame", NotesFrames);

    protected override void OnLateFrame() => Note("late", NotesFrames);

    protected override void OnDisabled() => Note("disabled");

    protected override void OnDestroyed() => Note("destroyed");

    protected override void OnFocus(bool hasFocus) => Note(hasFocus ? "focus" : "blur");

    protected override void OnPause(bool isPaused) => Note(isPaused ? "pause" : "resume");

    protected override void OnQuit() => Note("quit");

    void Note(string hook, bool isWritten = true)
    {
        if (isWritten)
            diary.Add($"{name}.{hook}");
        In.GetValueOrDefault(hook)?.Invoke(this);
    }
}

/// <summary>Does nothing, for when a test only needs something to own a wait or to stand at a template's root.</summary>
public sealed class Blank : Component;
