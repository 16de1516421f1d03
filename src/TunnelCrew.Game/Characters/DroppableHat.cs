/*
 * Holds a worn hat still with a kinematic body and a disabled collider, then detaches it, lets
 * physics throw it and destroys it after a delay.
 */
namespace TunnelCrew.Game;

/// <summary>A hat that goes flying at its wearer's first hit.</summary>
public sealed class DroppableHat : Component
{
    const float Lift = 5;
    const float Spin = 2;
    const float LingerSeconds = 4;

    Body ItemRB => field ??= Entity.GetInChildren<Body>();

    Collider ItemCol => field ??= Entity.GetInChildren<Collider>();

    public void Initialize()
    {
        ItemRB.IsKinematic = true;
        ItemCol.Enabled = false;
    }

    public void WhipOffHat()
    {
        Transform.SetParent(null);
        // Comes before the impulses, which would not move a kinematic body.
        ItemRB.IsKinematic = false;
        ItemCol.Enabled = true;
        ItemRB.AddImpulse(Vector3.UnitY * Lift);
        ItemRB.AddTorqueImpulse(new Vector3(Dice.Range(-1, 1), Dice.Range(-1, 1), Dice.Range(-1, 1)) * Spin);
        Entity.Destroy(LingerSeconds);
    }
}
