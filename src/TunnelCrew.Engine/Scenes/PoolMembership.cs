/*
 * Remembers the local pose an instance had when its membership was made, and moves it between play
 * and the stack of resting instances. Wake restores parent and pose before activating, so that
 * hooks run by the activation see them in place.
 */
namespace TunnelCrew.Engine;

/// <summary>What the pool knows about one of its instances.</summary>
sealed class PoolMembership(Component main, Stack<PoolMembership> resting)
{
    readonly Vector3 position = main.Transform.LocalPosition;
    readonly Quaternion rotation = main.Transform.LocalRotation;
    readonly Vector3 scale = main.Transform.LocalScale;
    readonly Vector2 anchoredPosition = main.Transform.Rect?.AnchoredPosition ?? default;
    bool isResting;

    public Component Main => main;

    /// <summary>Counts the times that the instance has been lent out.</summary>
    public int Loan { get; private set; }

    public Component Wake(Transform? parent)
    {
        isResting = false;
        // A delayed return carries the loan number it was asked under, so raising it here voids
        // returns from earlier loans.
        Loan++;
        var transform = main.Transform;
        transform.SetParent(parent, keepWorldPose: false);
        if (parent is null)
            Stage.Receiving.Adopt(main.Entity);
        (transform.LocalPosition, transform.LocalRotation, transform.LocalScale) = (position, rotation, scale);
        transform.Rect?.AnchoredPosition = anchoredPosition;
        main.Entity.IsActive = true;
        return main;
    }

    public void Rest()
    {
        // A second push would let the same instance be lent to two callers.
        if (isResting || !main.Entity.IsLive)
            return;
        isResting = true;
        main.Entity.IsActive = false;
        main.Transform.SetParent(null, keepWorldPose: false);
        resting.Push(this);
    }
}
