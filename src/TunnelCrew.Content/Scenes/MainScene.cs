/*
 * Fills the scene that outlives the levels, under four root entities for cameras, services,
 * reporting and screens. Collisions between layers are set up before any of these is built. The
 * screens are spread over several canvases, whose orders come from Sheets, so that popups, the
 * loading curtain and notices can each be stacked as a whole.
 */
namespace TunnelCrew.Content;

/// <summary>What stays from launch to quit: the services, the cameras and every screen.</summary>
public static class MainScene
{
    public const string Path = "Scenes/Main.scene";

    public static void Fill(Scene scene)
    {
        Layers.SetUpCollisions();
        Cameras.Build(new Entity("Cameras"));
        AddServices(new Entity("Services"));
        AddReporting(new Entity("Reporting"));
        AddScreens(new Entity("Screens"));
    }

    static void AddServices(Entity services)
    {
        services.Add<InternetConnectionMonitor>();
        services.Add<ApplicationService>();
        services.Add<UIService>();
        services.Add<MenuService>();
        services.Add<CurrencyService>();
        services.Add<HapticService>();
        // Unlike its neighbours, this service is handed its player and sounds here, as are the
        // levels and missions of the two services below that need them.
        services.Add(new SFXService { SFXPlayer = Sounds.Player, SfxContainer = Sounds.Container });
        services.Add<SceneService>();
        services.Add(new GameProgressionService { LevelData = Settings.Levels });
        services.Add(new MissionService { MissionDataOrderList = Missions.Chain });
        services.Add<DailyRewardService>();
        services.Add<GameService>();
    }

    static void AddReporting(Entity reporting)
    {
        reporting.Add<RemoteEventService>();
        reporting.Add<AnalyticsManager>();
        reporting.Add<AttributionManager>();
        reporting.Add<PlaytimeTracker>();
        reporting.Add<RemoteConfigService>();
        reporting.Add<AdsManager>();
        reporting.Add<InterstitialCounter>();
    }

    static void AddScreens(Entity screens)
    {
        var huds = Sheet("HUDs", Sheets.Huds);
        Huds.Prison(huds);
        Huds.Heist(huds);

        // The service sits on the canvas entity itself, as PopupService does on its own, and gets
        // templates instead of finished screens.
        Sheet("Hands", Sheets.Hands).Entity.Add(new TutorialService { HandTemplates = TutorialHands.All });

        var menus = Sheet("Menus", Sheets.Menus);
        Menus.Start(menus);
        HeistResults.Won(menus);
        HeistResults.Lost(menus);

        Sheet("Popups", Sheets.Popups).Entity.Add(new PopupService { PopupPrefabs = Popups.All });

        Menus.Loading(Sheet("Curtain", Sheets.Curtain));
        Menus.Notices(Sheet("Notices", Sheets.Notices));

        // Makes one canvas under the screens' root. Going through here is what gives each of them
        // its CanvasCameraHandler.
        UiCanvas Sheet(string name, int order)
        {
            var canvas = screens.AddChild(name).ScreenCanvas(order);
            canvas.Entity.Add<CanvasCameraHandler>();
            return canvas;
        }
    }
}
