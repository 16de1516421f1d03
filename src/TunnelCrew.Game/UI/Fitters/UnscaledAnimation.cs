namespace TunnelCrew.Game;

/// <summary>Loops a clip on its entity even while the game is slowed or stopped.</summary>
public sealed class UnscaledAnimation : Component
{
    float currentTime;

    public Clip? Animation { get; init; }

    protected override void OnFrame()
    {
        if (Animation is null)
            return;
        currentTime += Time.UnscaledDelta;
        Animation.Sample(Entity, currentTime);
        if (currentTime > Animation.Length)
            currentTime = 0;
    }
}
