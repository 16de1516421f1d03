using System.Globalization;

namespace TunnelCrew.Game;

/// <summary>Keeps its rectangle a square that takes up most of the screen's shorter side.</summary>
public sealed class ScreenRatioController : Component
{
    static readonly string HeightText = Screen.Height.ToString(CultureInfo.InvariantCulture);

    /// <summary>A screen at least twice as tall as it is wide gives the square nearly all of its width.</summary>
    public static float SideOn(Vector2 screen) => (screen.Y >= 2 * screen.X ? 0.95f : 0.7f) * MathF.Min(screen.X, screen.Y);

    protected override void OnStart() => Fit();

    protected override void OnFrame() => Fit();

    void Fit()
    {
        Log.Message(HeightText);
        Entity.Get<UiRect>().Size = new Vector2(SideOn(Screen.Size));
    }
}
