namespace TunnelCrew.Engine;

public enum Aspect
{
    Position,
    Rotation,
    Scale,
}

/// <summary>One thing that a clip can move: an aspect of the local pose of the entity with a given name.</summary>
/// <param name="Joint">The name of an entity below the animated one; empty for the animated entity itself.</param>
/// <param name="Aspect">Whatever the aspect, its value travels as four numbers, so that one loop blends them all.</param>
public readonly record struct Channel(string Joint, Aspect Aspect)
{
    /// <summary>Blends two values. A rotation goes the short way round, and is only normalised when it is written.</summary>
    internal Vector4 Mix(Vector4 from, Vector4 to, float share) =>
        Vector4.Lerp(from, Aspect == Aspect.Rotation && Vector4.Dot(from, to) < 0 ? -to : to, share);

    internal Transform? FindIn(Transform root)
    {
        if (Joint.Length == 0 || root.Entity.Name == Joint)
            return root;
        foreach (var child in root.ChildList)
        {
            if (FindIn(child) is { } found)
                return found;
        }
        return null;
    }

    internal Vector4 Read(Transform joint) => Aspect switch
    {
        Aspect.Rotation => joint.LocalRotation.AsVector4(),
        Aspect.Position => joint.LocalPosition.AsVector4(),
        _ => joint.LocalScale.AsVector4(),
    };

    internal void Write(Transform joint, Vector4 value)
    {
        if (Aspect == Aspect.Rotation)
            joint.LocalRotation = Vector4.Normalize(value).AsQuaternion();
        else if (Aspect == Aspect.Position)
            joint.LocalPosition = value.AsVector3();
        else
            joint.LocalScale = value.AsVector3();
    }
}
