namespace TunnelCrew.Game;

/// <summary>The ring on the ground that shows how far the player's gun reaches.</summary>
public sealed class ShotRangeIndicator : Component
{
    /// <summary>The radius that the ring's picture must have at scale 1.</summary>
    public const float UnscaledRadius = 2 * 1.282f;

    public SpriteView SpriteRenderer => field ??= Entity.Get<SpriteView>();

    public void ActivateIndicator(float distance)
    {
        SpriteRenderer.Enabled = true;
        Transform.LocalScale = new Vector3(distance / UnscaledRadius);
        Transform.LocalPosition = new Vector3(0, 0.1f, 0);
    }

    public void DeactivateIndicator() => SpriteRenderer.Enabled = false;
}
