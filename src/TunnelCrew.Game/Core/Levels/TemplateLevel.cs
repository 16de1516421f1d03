namespace TunnelCrew.Game;

/// <summary>A level that is one template with its holder at the root.</summary>
public abstract class TemplateLevel : LevelHolder
{
    public required Template<Component> Prefab { get; init; }

    public Entity? SpawnedLevelGO { get; private set; }

    public override void UnloadLevel() => LevelPointer?.HolderObject.Destroy();

    protected void Spawn(Transform? parent) => SpawnedLevelGO = Prefab.Create(parent).Entity;

    protected override void ForgetRun()
    {
        base.ForgetRun();
        SpawnedLevelGO = null;
    }
}

/// <summary>A template level that is given an empty scene to stand in, behind the loading panel.</summary>
public sealed class PrefabLevel : TemplateLevel
{
    public override void LoadLevel()
    {
        // Asked for twice while loading, it must still appear only once.
        SceneService.Current.OnActiveSceneChanged -= SpawnPrefab;
        SceneService.Current.OnActiveSceneChanged += SpawnPrefab;
        SceneService.Current.LoadPrefabLevelScene(showLoading: true);
    }

    void SpawnPrefab(Scene scene)
    {
        Spawn(parent: null);
        SceneService.Current.OnActiveSceneChanged -= SpawnPrefab;
    }
}

/// <summary>A template level that appears at once, under the progression service.</summary>
public sealed class GameLevel : TemplateLevel
{
    public override void LoadLevel() => Spawn(GameProgressionService.Current.Transform);
}
