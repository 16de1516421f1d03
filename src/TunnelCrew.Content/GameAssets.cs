namespace TunnelCrew.Content;

/// <summary>The game as it ships: every scene, and every asset that the rules look up by name.</summary>
public static class GameAssets
{
    /// <summary>A launch begins with the first scene.</summary>
    public static AssetRegistry Create() => new AssetRegistry()
        .AddScene(BootScene.Path, BootScene.Fill)
        .AddScene(MainScene.Path, MainScene.Fill)
        .AddScene(GameScene.Path, GameScene.Fill)
        .AddScene(TemplateLevelScene.Path, TemplateLevelScene.Fill)
        .AddScene(PrisonScene.Path, PrisonScene.Fill)
        .AddScene(HeistScene.Path, HeistScene.Fill)
        .Add(SettingsConfiguration.SceneSettingsName, () => Settings.Scenes)
        .Add(SettingsConfiguration.GameSettingsName, () => Settings.Game)
        .Add(DataBaseManager.AssetName, () => Database.Root)
        .Add(AdsManager.AndroidAssetName, () => Settings.NoAds)
        .Add(AdsManager.IOSAssetName, () => Settings.NoAds);
}
