/*
 * Fades the vignette from one colour to the next in an endless ring once ActivateAlarm has
 * switched it on; Initialize has to find the vignette first, or the alarm shows nothing.
 */
namespace TunnelCrew.Game;

/// <summary>The police lights that wash round the edge of the screen once the alarm has gone off.</summary>
public sealed class PostProcessController : Component
{
    Vignette? vignette;
    int currentColorIndex;
    float t;
    bool activateVignette;

    public IReadOnlyList<Color> Colors { get; init; } = [new(1, 0, 0, 1), new(1, 1, 1, 1), new(0, 0, 1, 1)];

    /// <summary>Changes of colour a second.</summary>
    public float TransitionSpeed { get; init; } = 2;

    public void Initialize()
    {
        // With no colours the vignette stays null, which keeps the indexing and the modulo below
        // from running on an empty list.
        vignette = Colors.Count > 0 ? Entity.Find<Vignette>() : null;
        vignette?.Enabled = false;
        vignette?.Color = Colors[currentColorIndex];
    }

    public void ActivateAlarm()
    {
        activateVignette = true;
        vignette?.Enabled = true;
    }

    protected override void OnFrame()
    {
        if (activateVignette)
            ExecuteVignette();
    }

    void ExecuteVignette()
    {
        if (vignette is null)
            return;
        // With three colours, index 2 wraps round to 0.
        var nextColorIndex = (currentColorIndex + 1) % Colors.Count;
        vignette.Color = Color.Lerp(Colors[currentColorIndex], Colors[nextColorIndex], t);
        // At speed 2 a change takes half a second.
        t += Time.Delta * TransitionSpeed;
        if (t >= 1)
            (t, currentColorIndex) = (0, nextColorIndex);
    }
}
