namespace TunnelCrew.Game;

/// <summary>The paths of the scenes that frame the levels.</summary>
public sealed class SceneSettings : DataAsset
{
    /// <summary>The splash.</summary>
    public string InitialScene { get; init; } = "";

    /// <summary>The services, which stay for the whole run.</summary>
    public string MainScene { get; init; } = "";

    /// <summary>What all levels share; it is loaded beneath them at start-up.</summary>
    public string GameScene { get; init; } = "";

    /// <summary>The empty stage for a level that is a template rather than a scene.</summary>
    public string PrefabLevelScene { get; init; } = "";
}
