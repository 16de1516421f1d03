namespace TunnelCrew.Game;

/// <summary>Brings in the main scene at launch, lets it settle, and then takes the boot scene away.</summary>
public sealed class LoadingSceneController : Component
{
    const int SettlingFrames = 10;
    const float SettlingSeconds = 1;

    Task? loading;

    public required string SceneToLoad { get; init; }

    /// <summary>However often it is asked for, the main scene is loaded once.</summary>
    public Task LoadScene() => loading ??= Load();

    protected override void OnCreated()
    {
        // Under a splash it is the splash that says when; starting now would cut the logo short.
        if (Entity.FindInParents<LoadingController>() is null)
            LoadScene().Forget();
    }

    async Task Load()
    {
        await After(Stage.Load(SceneToLoad).Completion);
        await After(Wait.Frames(SettlingFrames));
        await After(Wait.Until(static () => Stage.OpenScenes.All(scene => scene.IsLoaded)));
        await After(Wait.Seconds(SettlingSeconds));
        await After(Stage.Unload(Entity.Scene!).Completion);
    }
}
