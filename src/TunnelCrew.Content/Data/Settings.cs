namespace TunnelCrew.Content;

/// <summary>The numbers, scenes and levels that hold for the whole game.</summary>
public static class Settings
{
    /// <summary>It names no web service: nothing leaves the machine unless the player supplies an address at launch.</summary>
    public static readonly GameSettings Game = new()
    {
        Name = SettingsConfiguration.GameSettingsName,
        Currencies = Currencies.All,
        CritDamageMagnitudeFactor = 1.5f,
        CoinCostEachToken = 20,
        ConvertTimeEachToken = 6,
        IdleTimeThreshold = 15,
        InterstitialCounterSec = 120,
        FirstInterDelay = 180,
    };

    public static readonly SceneSettings Scenes = new()
    {
        Name = SettingsConfiguration.SceneSettingsName,
        InitialScene = BootScene.Path,
        MainScene = MainScene.Path,
        GameScene = GameScene.Path,
        PrefabLevelScene = TemplateLevelScene.Path,
    };

    public static readonly LevelData Levels = new()
    {
        Name = "Levels",
        Levels =
        [
            new SceneLevel { Name = "Prison", LevelType = LevelType.PrisonLevel, Scene = PrisonScene.Path },
            new SceneLevel { Name = "Heist", LevelType = LevelType.HeistLevel, Scene = HeistScene.Path },
        ],
    };

    /// <summary>The game is registered with no ad network, so every key is empty.</summary>
    public static readonly AdsData NoAds = new() { Name = "Ad keys" };
}
