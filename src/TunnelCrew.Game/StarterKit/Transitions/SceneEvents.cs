namespace TunnelCrew.Game;

/// <summary>The channel on which anyone may ask for another scene.</summary>
public static class SceneEvents
{
    public static event Action<string>? OnChangeScene { add => Shared.Change += value; remove => Shared.Change -= value; }

    static Signals Shared => PerRun<Signals>.Value;

    public static void Fire_OnChangeScene(string sceneName) => Shared.Change?.Invoke(sceneName);

    sealed class Signals
    {
        public Action<string>? Change;
    }
}
