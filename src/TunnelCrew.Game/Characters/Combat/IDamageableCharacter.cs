namespace TunnelCrew.Game;

/// <summary>Something with health that also flinches, and that enough hits send reeling.</summary>
public interface IDamageableCharacter : IDamageable
{
    BaseCharacterData BaseCharacterData { get; }

    PostureSystemBase PostureSystemBase { get; }

    AnimatorEventControllerBase AnimatorEventControllerBase { get; }

    CharacterAnimationController CharacterAnimationController { get; }

    UIPostureBar? UIPostureBar { get; }

    void BreakPosture();

    void PostureRecover();
}
