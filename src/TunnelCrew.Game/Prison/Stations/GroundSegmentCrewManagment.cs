namespace TunnelCrew.Game;

/// <summary>The crew manager's den, where members are hired and trained while he breaks rocks for cover.</summary>
public sealed class GroundSegmentCrewManagment : GroundSegmentCrafterBase
{
    const float KeeperYaw = -135;

    Sequence? animsequence;

    /// <summary>The rock that he hammers.</summary>
    public required Transform RotationParent { get; init; }

    public override void Initialize()
    {
        CreateKeeper(KeeperYaw);
        base.Initialize();
    }

    public override void UnlockGroundSegment()
    {
        var keeper = CharacterSegmentNpc!;
        keeper.Initialize();
        keeper.Transform.Rotation = Rotations.Yaw(KeeperYaw);
        keeper.AssaignGroundSegment(this);
        base.UnlockGroundSegment();
        RegisterKeyPoint();
        ActivateGroundSegment();
    }

    public void ActivateHitAnimation()
    {
        animsequence?.Kill();
        animsequence = Tweens.Sequence(this)
            .Append(RotationParent.TweenLocalAngles(new Vector3(0, 0, 15), 0.5f))
            .Append(RotationParent.TweenLocalAngles(Vector3.Zero, 0.5f));
    }
}
