namespace TunnelCrew.Game;

public enum LevelType
{
    HeistLevel,
    PrisonLevel,
}

/// <summary>A level as data: it knows how to bring itself into the world.</summary>
public abstract class LevelHolder : DataAsset
{
    public required LevelType LevelType { get; init; }

    /// <summary>The holder that registered last for this level, which may have been destroyed since.</summary>
    public ILevelHolder<LevelHolder>? LevelPointer { get; set; }

    public void Init(ILevelHolder<LevelHolder> holder) => LevelPointer = holder;

    public abstract void LoadLevel();

    public abstract void UnloadLevel();

    protected override void ForgetRun() => LevelPointer = null;
}
