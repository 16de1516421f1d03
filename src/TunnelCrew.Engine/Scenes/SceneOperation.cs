namespace TunnelCrew.Engine;

/// <summary>A scene's load or unload, which finishes at the start of a later frame.</summary>
public sealed class SceneOperation
{
    readonly int frames;
    readonly Action finish;
    int framesDone;

    internal SceneOperation(int frames, Action finish) => (this.frames, this.finish) = (frames, finish);

    /// <summary>From 0 to 1.</summary>
    public float Progress => (float)framesDone / frames;

    public bool IsDone => framesDone == frames;

    public Wait Completion => Wait.Until(() => IsDone);

    internal void Advance()
    {
        if (++framesDone == frames)
            Log.Guard(finish);
    }
}
