namespace TunnelCrew.Game;

/// <summary>Hands a fighter's limbs from its animation over to physics when it dies.</summary>
public sealed class RagdollController : Component
{
    List<Body> rigidbodies = [];
    List<Collider> colliders = [];

    /// <summary>The limb that takes the killing blow.</summary>
    public required Body AddImpactBody { get; init; }

    public CharacterCombat CharacterCombat { get; set; } = null!;

    public void Initialize(CharacterCombat characterCombat)
    {
        CharacterCombat = characterCombat;
        rigidbodies = Entity.FindAllInChildren<Body>().FindAll(body => body != characterCombat.CharacterRB);
        colliders = Entity.FindAllInChildren<Collider>().FindAll(shape => !shape.IsTrigger && shape != characterCombat.CharacterCollider);
        ActivateRagdoll(false);
    }

    public void ActivateRagdoll(bool state)
    {
        CharacterCombat.CharacterAnimationController.CharacterAnimator.Enabled = !state;
        CharacterCombat.CharacterCollider.Enabled = !state;
        foreach (var limb in rigidbodies)
            limb.IsKinematic = !state;
        foreach (var shape in colliders)
            shape.Enabled = state;
    }

    /// <summary>In the prison the body is always thrown towards the viewer, clear of the back wall.</summary>
    public void ActivateRagdollWithForce(Vector3 force, bool state)
    {
        ActivateRagdoll(state);
        var isInPrison = CharacterCombat.CurrentLevelType == LevelType.PrisonLevel;
        AddImpactBody.AddImpulse(isInPrison ? force with { Z = -0.5f * force.Length() } : force);
    }
}
