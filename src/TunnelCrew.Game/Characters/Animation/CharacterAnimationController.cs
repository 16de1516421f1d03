namespace TunnelCrew.Game;

/// <summary>The one way by which the rules tell a character's figure what to act out.</summary>
public class CharacterAnimationController : CharacterPart
{
    const float DefaultClipSeconds = 1;

    public Puppeteer CharacterAnimator => field ??= Entity.GetInChildren<Puppeteer>();

    public bool CanAnimate => !Owner.HasCharacterDead;

    public void SetTrigger(string key) => CharacterAnimator.SetTrigger(key);

    public void SetBool(string key, bool value) => CharacterAnimator.SetBool(key, value);

    public void SetFloat(string key, float value) => CharacterAnimator.SetFloat(key, value);

    public void SetInt(string key, int value) => CharacterAnimator.SetInt(key, value);

    public void SetLayerWeight(int layer, float weight) => CharacterAnimator.SetLayerWeight(layer, weight);

    public void OverrideAnimations(ClipOverrides overrides) => CharacterAnimator.Overrides = overrides;

    /// <summary>
    /// The seconds of the clip that stands in for the named one. Without one it is taken to be a second long, so that a
    /// weapon with faulty clips is still taken up whole rather than left half in hand.
    /// </summary>
    public float GetAnimationLengthFromOverrideController(string key)
    {
        if (CharacterAnimator.Overrides?.ReplacementFor(key) is { } clip)
            return clip.Length;
        Log.Error($"{Owner} has no clip in place of {key}; it is timed as if it took {DefaultClipSeconds} s.");
        return DefaultClipSeconds;
    }

    /// <summary>0 when the figure has no such clip.</summary>
    public float GetAnimationLength(string key) => CharacterAnimator.Clips.FirstOrDefault(clip => clip.Name == key)?.Length ?? 0;
}
