/*
 * Counts down only in frames where the detector calls HeistSequence, which is why the remaining
 * time survives the player's leaving, and asks the loot to send a crew member once it runs out.
 */
namespace TunnelCrew.Game;

/// <summary>The countdown of standing by a piece of loot. Walking away only pauses it.</summary>
public sealed class HeistDurationSystemBase : Component
{
    const float HapticInterval = 0.25f;

    /// <summary>
    /// The time of the last pulse, not a countdown.
    /// </summary>
    float hapticTimer;

    public HeistObject HeistObject { get; private set; } = null!;

    public float CurrentHeistDuration { get; private set; }

    public float MaxHeistDuration { get; private set; }

    public void Initialize(HeistObject loot)
    {
        HeistObject = loot;
        CurrentHeistDuration = MaxHeistDuration = loot.HeistObjectData.HeistDuration;
    }

    public void HeistSequence(CharacterPlayer player)
    {
        if (HeistObject.HasCollected)
            return;
        CurrentHeistDuration -= Time.Delta;
        HeistObject.UIHeistDurationBar.SetUIDuration();
        if (Time.Now - hapticTimer > HapticInterval)
            PlayHaptic();
        // If no crew member was free, or the loot was released again, the time is still below
        // zero, so the next call tries again at once.
        if (CurrentHeistDuration < 0)
            CollectObject(player);
    }

    void PlayHaptic()
    {
        hapticTimer = Time.Now;
        HapticService.Current.PlayPreset(HapticPreset.LightImpact);
    }

    void CollectObject(CharacterPlayer player)
    {
        HeistObject.CollectObject(player);
        HeistObject.UIHeistDurationBar.HideUI();
    }
}
