namespace TunnelCrew.Game;

/// <summary>A level that is a scene of its own, as the prison and the heist are.</summary>
public sealed class SceneLevel : LevelHolder
{
    public required string Scene { get; init; }

    public override void LoadLevel() => FillLevelSlot(Scene);

    public override void UnloadLevel() => FillLevelSlot(null);

    static void FillLevelSlot(string? scene) =>
        SceneService.Current.LoadScene(scene, SceneService.LevelSlot, showLoading: true);
}
