namespace TunnelCrew.Content;

/// <summary>The splash, in which the crew's badge is put together while the rest of the game waits to be loaded.</summary>
public static class BootScene
{
    public const string Path = "Scenes/Boot.scene";

    public static void Fill(Scene scene)
    {
        // What shows for the few frames between the splash and the loading panel.
        new Entity("Darkness").Add(new Atmosphere { BackdropTop = Palette.Ink, BackdropBottom = Palette.Ink });

        var splash = new Entity("Splash").ScreenCanvas(Sheets.Splash);
        splash.Entity.AddChild("Loader").Add(new LoadingSceneController { SceneToLoad = MainScene.Path });
        var background = splash.Underground();
        var badge = splash.Box(name: "Badge").At(0, Logo.BadgeHeight);
        var name = splash.Icon(Logo.Name, Logo.NameSize).At(0, Logo.NameHeight);
        name.FillAmount = 0;
        splash.Entity.Add(new LoadingController
        {
            Background = background,
            LogoTextImage = name,
            LeftImage = Piece(-Vector2.UnitX),
            RightImage = Piece(Vector2.UnitX),
            UpImage = Piece(Vector2.UnitY),
            DownImage = Piece(-Vector2.UnitY),
            ShapeImage = badge.Icon(Logo.Badge, Logo.BadgeSize, Color.White.WithAlpha(0)),
        });

        UiRect Piece(Vector2 side) =>
            badge.Icon(Logo.QuarterOfBadge(side), Logo.BadgeSize).At(side.X * Screen.Height, side.Y * Screen.Height).Rect;
    }
}
