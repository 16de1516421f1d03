/*
 * Loads and unloads scenes through Stage in coroutines. LoadScene turns away a name that is still
 * in requestedScenes, then runs CRLoadSceneAsync, either directly or inside
 * CRLoadSceneAsyncWithLoading, which holds the loading panel over it. CRLoadSceneAsync empties the
 * slot and those above, loads the scene, makes it active and raises OnActiveSceneChanged, on which
 * a prefab level spawns its template. A covered load then waits until IsSceneActivated is set, by
 * GameProgressionService when a holder registers or by a time limit. Initialize starts the first
 * load, that of the game scene.
 */
namespace TunnelCrew.Game;

/// <summary>
/// Swaps the levels. The scenes that it loads sit in numbered slots, the game scene first and the level above it, and
/// loading into a slot first empties it and all above it.
/// </summary>
public sealed class SceneService : ServiceScopeBase<SceneService>
{
    public const int GameSlot = 0;
    public const int LevelSlot = 1;

    // The screens need their first few frames to come up before the loading panel can be asked for.
    const int WarmUpFrames = 5;
    const float RegistrationTimeLimit = 1;
    const float PanelLinger = 2;

    readonly List<SceneOperation> loadingOperations = [];
    readonly List<string> loadingScenes = [];
    readonly List<string> activeScenes = [];
    readonly HashSet<string?> requestedScenes = [];
    int coveredLoads;

    public event Action<Scene>? OnSceneLoaded;

    public event Action<Scene>? OnSceneUnLoaded;

    public event Action<Scene>? OnGameSceneLoaded;

    public event Action<Scene>? OnGameSceneUnLoaded;

    public event Action<Scene>? OnActiveSceneChanged;

    /// <summary>Set when the new level's holder has registered; the loading panel waits for it.</summary>
    public bool IsSceneActivated { get; set; }

    /// <summary>The scenes that this service has loaded, by slot.</summary>
    public IReadOnlyList<string> ActiveScenes => activeScenes;

    public string InitialScene => SceneSettings.InitialScene;

    public string MainScene => SceneSettings.MainScene;

    public string GameScene => SceneSettings.GameScene;

    public string PrefabLevelScene => SceneSettings.PrefabLevelScene;

    static SceneSettings SceneSettings => SettingsConfiguration.SceneSettings;

    /// <summary>
    /// Null without the interface service or the panel; loads then go on uncovered.
    /// </summary>
    static UILoadingPanel? LoadingPanel => ServiceProvider.GetService<UIService>()?.Get<UILoadingPanel>();

    public override void Initialize()
    {
        // Subscribed before the first load, so that the game scene is reported too.
        Stage.SceneLoaded += ReportLoaded;
        Stage.SceneUnloaded += ReportUnloaded;
        CleanAndReload();
    }

    public override void DeInitialize()
    {
        Stage.SceneLoaded -= ReportLoaded;
        Stage.SceneUnloaded -= ReportUnloaded;
    }

    public void LoadScene(string? sceneName, int sceneOrderIndex, bool showLoading)
    {
        // A request counts from now, not from when the panel has opened: a double click must not load a level twice.
        if (!requestedScenes.Add(sceneName))
            Log.Message($"{sceneName} is already loading!");
        else
            StartRoutine(showLoading
                ? CRLoadSceneAsyncWithLoading(sceneName, sceneOrderIndex)
                : CRLoadSceneAsync(sceneName, sceneOrderIndex));
    }

    public void LoadPrefabLevelScene(bool showLoading) => LoadScene(PrefabLevelScene, LevelSlot, showLoading);

    public void CleanAndReload()
    {
        Pool.DespawnAll();
        LoadScene(GameScene, GameSlot, showLoading: false);
    }

    public void LoadGameScene(bool showAds) => CleanAndReload();

    /// <summary>
    /// Covers only the time in which Stage is loading. While the panel opens or old scenes unload,
    /// the name is in requestedScenes but not here.
    /// </summary>
    public bool IsSceneLoading(string name) => loadingScenes.Contains(name);

    public bool IsAnySceneLoading() => loadingScenes.Count > 0;

    public bool IsSceneOpen(string name) => Stage.FindScene(name) is { IsLoaded: true };

    public bool IsSceneValid(string? name) => World.Current.Assets.HasScene(name);

    public async Task WaitUntilAsync(float durationInSeconds, Action? action)
    {
        await After(Wait.Seconds(durationInSeconds));
        action?.Invoke();
    }

    IEnumerator<Wait> CRLoadSceneAsyncWithLoading(string? sceneName, int slot)
    {
        // Each covered load takes the next number. If a second one starts while the first is
        // running, the count is 2 and the first, holding 1, leaves the panel open.
        var ticket = ++coveredLoads;
        yield return Wait.Until(static () => Time.FrameCount > WarmUpFrames);
        if (LoadingPanel is { } cover)
        {
            if (!cover.IsOpen || cover.IsClosing)
                cover.Open();
            yield return Wait.Until(() => cover.IsOpen && !cover.IsOppening);
        }

        // Cleared before the load begins, because a holder may register as soon as the scene
        // becomes active, and clearing it later would lose that.
        IsSceneActivated = false;
        // A scene whose holder never registers would keep the panel up for good, so the flag is
        // set after a second in any case, counted from the start of the load.
        WaitUntilAsync(RegistrationTimeLimit, () => IsSceneActivated = true).Forget();
        yield return Wait.For(StartRoutine(CRLoadSceneAsync(sceneName, slot)));
        yield return Wait.Until(() => IsSceneActivated);

        if (LoadingPanel is not { } panel)
            yield break;
        yield return Wait.Seconds(PanelLinger);
        // A load that has been asked for since then needs the panel, and closes it in its turn.
        if (coveredLoads != ticket)
            yield break;
        panel.Close();
        yield return Wait.While(() => panel.IsOpen);
    }

    IEnumerator<Wait> CRLoadSceneAsync(string? sceneName, int slot)
    {
        // With the game scene in slot 0 and a level in slot 1, loading into 0 unloads the level
        // and then the game scene, while loading into 1 unloads only the level.
        if (slot < activeScenes.Count && IsSceneOpen(activeScenes[slot]))
        {
            while (activeScenes.Count > slot)
            {
                var top = Stage.FindScene(activeScenes[^1]);
                activeScenes.RemoveAt(activeScenes.Count - 1);
                if (top is not null)
                    yield return Stage.Unload(top).Completion;
            }
        }

        if (sceneName is null || !IsSceneValid(sceneName))
        {
            // Without this, later requests for the name would be refused as already loading.
            requestedScenes.Remove(sceneName);
            Log.Message($"{sceneName} is not a valid scene!");
            yield break;
        }

        var operation = Stage.Load(sceneName);
        loadingScenes.Add(sceneName);
        loadingOperations.Add(operation);
        var panel = LoadingPanel;
        panel?.ProgressBar?.Prepare();
        // Waits for all the loads under way, not just this one, so the scene is not made active
        // while another in the list is unfinished.
        while (!AreAllLoadsDone())
        {
            ShowProgress(panel, operation);
            yield return Wait.NextFrame;
        }
        ShowProgress(panel, operation);

        loadingOperations.Remove(operation);
        loadingScenes.Remove(sceneName);
        requestedScenes.Remove(sceneName);
        activeScenes.Add(sceneName);

        if (Stage.FindScene(sceneName) is { IsLoaded: true } scene)
        {
            // Made active before the event, so that what the handlers create can go into the new
            // scene.
            Stage.ActiveScene = scene;
            OnActiveSceneChanged?.Invoke(scene);
        }
    }

    static void ShowProgress(UILoadingPanel? panel, SceneOperation operation)
    {
        if (panel is { IsOpen: true })
            panel.ProgressBar?.UpdateProgress(operation.Progress, 0, 1);
    }

    bool AreAllLoadsDone() => loadingOperations.TrueForAll(static operation => operation.IsDone);

    void ReportLoaded(Scene scene)
    {
        // Listeners for the game scene hear of it before the general ones.
        if (scene.Path == GameScene)
            OnGameSceneLoaded?.Invoke(scene);
        OnSceneLoaded?.Invoke(scene);
    }

    void ReportUnloaded(Scene scene)
    {
        if (scene.Path == GameScene)
            OnGameSceneUnLoaded?.Invoke(scene);
        OnSceneUnLoaded?.Invoke(scene);
    }
}
