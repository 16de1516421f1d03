namespace TunnelCrew.Game;

/// <summary>A figure in the scenery who does one thing all day.</summary>
public sealed class BackGroundCharacter : Component
{
    /// <summary>The animation switch for that one thing.</summary>
    public required string AnimKey { get; init; }

    protected override void OnStart() => Entity.GetInChildren<Puppeteer>().SetBool(AnimKey, true);
}
