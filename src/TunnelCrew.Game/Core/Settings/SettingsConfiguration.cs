namespace TunnelCrew.Game;

/// <summary>The way to the game-wide settings, which the asset registry makes once and keeps.</summary>
public static class SettingsConfiguration
{
    public const string SceneSettingsName = "SceneSettings";
    public const string GameSettingsName = "GameSettings";

    /// <summary>Null only in a world whose assets lack it.</summary>
    public static SceneSettings SceneSettings => World.Current.Assets.Find<SceneSettings>(SceneSettingsName)!;

    /// <summary>Null only in a world whose assets lack it.</summary>
    public static GameSettings GameSettings => World.Current.Assets.Find<GameSettings>(GameSettingsName)!;
}
