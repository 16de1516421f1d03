namespace TunnelCrew.Engine;

/// <summary>Finds what the pointer would land on, by walking the canvases against their drawing order.</summary>
public static class UiPicker
{
    /// <summary>True while a backdrop, such as a popup's, shuts the pointer out of the whole level.</summary>
    public static bool IsScreenBlocked
    {
        get
        {
            foreach (var image in Roster<UiImage>.Current)
            {
                if (LetsPointerIn(image.Transform) && image.Rect.VisibleBounds.Contains(Screen.SafeArea.Grown(-1)))
                    return true;
            }
            return false;
        }
    }

    /// <summary>The control or blocking image that is drawn last at a logical pixel; none where the level shows through.</summary>
    public static UiWidget? TopmostAt(Vector2 pixel)
    {
        var roots = UiCanvas.Roots();
        for (var i = roots.Count - 1; i >= 0; i--)
        {
            if (roots[i].Lens is { } lens && Search(roots[i].Transform, lens, pixel) is { } found)
                return found;
        }
        return null;
    }

    static bool LetsPointerIn(Transform? transform) =>
        transform is null || (UiNode.Of(transform) is { IsShown: true, BlocksPointer: true } && LetsPointerIn(transform.Parent));

    static UiWidget? Search(Transform transform, in Matrix4x4 lens, Vector2 pixel)
    {
        if (UiNode.Of(transform) is not { IsShown: true, BlocksPointer: true } node)
            return null;
        var isInside = node.Rect is { } rect && new UiPlacement(transform.Matrix, lens).Covers(rect.Area, pixel);
        if (node.Rect is { Clips: true } && !isInside)
            return null;
        for (var i = transform.ChildList.Count - 1; i >= 0; i--)
        {
            if (Search(transform.ChildList[i], lens, pixel) is { } found)
                return found;
        }
        return isInside ? CatcherOn(transform.Entity) : null;
    }

    static UiWidget? CatcherOn(Entity entity) => entity.Find<UiControl>() switch
    {
        { IsRunning: true } control and not UiSlider { Handle: null } => control,
        _ => entity.Find<UiImage>() is { IsRunning: true, BlocksPointer: true } image ? image : null,
    };
}
