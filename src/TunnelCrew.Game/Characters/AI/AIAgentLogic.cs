namespace TunnelCrew.Game;

/// <summary>What a fighter goes by when it gives chase: its sensor, and how near its weapon needs it to be.</summary>
public sealed class AIAgentLogic : Component
{
    // Stopping well inside a gun's range keeps a target that shuffles from slipping out of it.
    const float ShareOfRange = 0.75f;

    public AISensor AISensor => field ??= Entity.GetInChildren<AISensor>();

    public float EffectiveAttackDistance { get; private set; }

    public void Initialize(AICharacterCombat owner)
    {
        AISensor.Initialize(owner);
        AISensor.OnDetectInteractable += InteractableDetected;
    }

    public void Deinitialize()
    {
        AISensor.OnDetectInteractable -= InteractableDetected;
        AISensor.Deinitialize();
    }

    public void SetEffectiveAttackDistance(WeaponBaseData weapon) =>
        EffectiveAttackDistance = weapon is LongRangeWeaponData gun ? ShareOfRange * gun.FireDistance : 1;

    // A chase asks the sensor every frame, so a sighting needs no answer of its own.
    void InteractableDetected(IInteractable interactable) { }
}
