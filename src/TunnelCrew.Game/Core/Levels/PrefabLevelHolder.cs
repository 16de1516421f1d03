namespace TunnelCrew.Game;

/// <summary>Holds a template level that needs no setting up.</summary>
public sealed class PrefabLevelHolder : LevelHolderBase<PrefabLevel>
{
    protected override void Init() { }

    protected override void LevelStarted() { }

    protected override void LevelCompleted(bool isFail) { }
}
