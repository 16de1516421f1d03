namespace TunnelCrew.Game;

/// <summary>A crew member's hands: the loot that it has been sent for or is carrying.</summary>
public sealed class AllyHeistController : Component
{
    public event Action<CharacterAlly>? OnDeliverHeistingObject;

    /// <summary>Where loot is held.</summary>
    public required Transform ObjectParentTransform { get; init; }

    public bool HasCarriedObject { get; private set; }

    public bool HasAllocated => TargetHeistObject is not null;

    public HeistObject? TargetHeistObject { get; private set; }

    CharacterAlly CharacterAlly => field ??= Entity.Get<CharacterAlly>();

    public void StealObject(HeistObject loot)
    {
        TargetHeistObject = loot;
        CharacterAlly.FSMStateController.ChangeState(FSMStates.StealObject);
        CharacterAlly.CombatCharacterAnimationController.ReleaseTarget();
    }

    public void TakeObject()
    {
        var loot = TargetHeistObject!;
        HasCarriedObject = true;

        var (held, snap) = (loot.Transform, loot.SnapTransform);
        held.SetParent(ObjectParentTransform);
        held.LocalPosition = -held.ToLocal(snap.Position);
        held.LocalRotation = Quaternion.Inverse(held.Rotation) * snap.Rotation;

        CharacterAlly.AllyMovement.CarryMoveMechanimActivate(true);
        loot.SoldItem();
    }

    public void DeliverHeistObject()
    {
        HasCarriedObject = false;
        CharacterAlly.AllyMovement.CarryMoveMechanimActivate(false);
        TargetHeistObject.OrNull()?.RemoveItem();
        TargetHeistObject = null;
        OnDeliverHeistingObject?.Invoke(CharacterAlly);
    }

    /// <summary>Leaves loot that has not been picked up yet to another member. Loot in hand has been counted already.</summary>
    public void GiveUpObject()
    {
        if (HasCarriedObject)
            return;
        TargetHeistObject?.Release();
        TargetHeistObject = null;
    }
}
