namespace TunnelCrew.Game;

/// <summary>The one way by which the rules tell a character's figure what to act out.</summary>
public class CharacterAnimationController : CharacterPart
{
    public Puppeteer CharacterAnimator => field ??= Entity.GetInChildren<Puppeteer>();

    public bool CanAnimate => !Owner.HasCharacterDead;

    public void SetTrigger(string key) => CharacterAnimator.SetTrigger(key);

    public void SetBool(string key, bool value) => CharacterAnimator.SetBool(key, value);

    public void SetFloat(string key, float value) => CharacterAnimator.SetFloat(key, value);

    public void SetInt(string key, int value) => CharacterAnimator.SetInt(key, value);

    public void SetLayerWeight(int layer, float weight) => CharacterAnimator.SetLayerWeight(layer, weight);

    public void OverrideAnimations(ClipOverrides overrides) => CharacterAnimator.Overrides = overrides;

    /// <summary>The seconds of the clip that stands in for the named one.</summary>
    public float GetAnimationLengthFromOverrideController(string key) =>
        CharacterAnimator.Overrides?.ReplacementFor(key)?.Length
        ?? throw new InvalidOperationException($"{Owner} has no clip in place of {key}.");

    /// <summary>0 when the figure has no such clip.</summary>
    public float GetAnimationLength(string key) => CharacterAnimator.Clips.FirstOrDefault(clip => clip.Name == key)?.Length ?? 0;
}
