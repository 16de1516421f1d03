namespace TunnelCrew.Content;

/// <summary>A bare stage in daylight, for a level that is a template rather than a scene.</summary>
public static class TemplateLevelScene
{
    public const string Path = "Scenes/TemplateLevel.scene";

    public static void Fill(Scene scene) => new Entity("Daylight").Add<Atmosphere>();
}
