namespace TunnelCrew.Engine;

/// <summary>What one entity does to the branch of widgets below it.</summary>
readonly record struct UiNode(UiRect? Rect, float Alpha, bool BlocksPointer, bool Interactable)
{
    public bool IsShown => Alpha > 0;

    public static UiNode Of(Transform transform)
    {
        // Hundreds of health bars wait at scale 0, so that is ruled out before any component is looked at.
        if (transform.LocalScale is { X: 0 } or { Y: 0 } || !transform.Entity.IsActive)
            return default;
        var node = new UiNode(transform.Rect, 1, true, true);
        foreach (var component in transform.Entity.ComponentSpan)
        {
            if (component is UiCanvas { Enabled: false })
                return default;
            if (component is UiGroup { Enabled: true } group)
                node = new UiNode(transform.Rect, group.Alpha, group.BlocksPointer, group.Interactable);
        }
        return node;
    }
}
