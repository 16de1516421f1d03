/*
 * Takes scene names from direct calls or, while enabled, from SceneEvents, and runs the switch as
 * a routine. Each step waits for the one before, so the cover lifts only once the new scene is
 * active.
 */
namespace TunnelCrew.Game;

/// <summary>Switches scenes behind a fade. Asking for the active scene starts it afresh; any other is added beside it.</summary>
public sealed class SceneController : Component
{
    const float CoverSeconds = 0.5f;
    const float UncoverDelay = 0.1f;

    public void AddScene(string sceneName)
    {
        if (World.Current.Assets.HasScene(sceneName))
            StartRoutine(Switch(sceneName));
        else
            Log.Error($"There is no scene called {sceneName}.");
        InternetConnectController.CheckInternetConnection();
    }

    protected override void OnEnabled() => SceneEvents.OnChangeScene += AddScene;

    protected override void OnDisabled() => SceneEvents.OnChangeScene -= AddScene;

    static IEnumerator<Wait> Switch(string sceneName)
    {
        if (TransitionController.Instance is { } transition)
            yield return transition.WaitStartCompletion(CoverSeconds);
        yield return Stage.Load(sceneName).Completion;
        // After a restart two scenes share the name and the lookup gives the older, still active
        // one, which is unloaded. The lookup below then finds the fresh copy.
        if (Stage.FindScene(sceneName) is { } oldest && oldest == Stage.ActiveScene)
            yield return Stage.Unload(oldest).Completion;
        Stage.ActiveScene = Stage.FindScene(sceneName);
        TransitionController.Instance?.EndTransition(UncoverDelay);
    }
}
