using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace TunnelCrew.Engine;

/// <summary>A collider as the solver sees it: frozen, in the space of a solver body with the given pose.</summary>
sealed class SolverShape(Footprint footprint, Vector3 origin, Quaternion rotation) : RigidBodyShape
{
    readonly RoundedBox shape = footprint.Shape with
    {
        Center = Vector3.Transform(footprint.Shape.Center - origin, Quaternion.Conjugate(rotation)),
        Rotation = Quaternion.Conjugate(rotation) * footprint.Shape.Rotation,
    };

    public Footprint Footprint => footprint;

    public override void SupportMap(in JVector direction, out JVector result) => shape.SupportMap(direction, out result);

    public override void GetCenter(out JVector point) => shape.GetCenter(out point);
}
