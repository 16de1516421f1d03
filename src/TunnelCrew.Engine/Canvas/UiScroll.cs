namespace TunnelCrew.Engine;

/// <summary>A window onto a taller list, moved by dragging, flicking or the wheel.</summary>
public sealed class UiScroll : UiControl
{
    /// <summary>The share of a flick's speed that is left after a second.</summary>
    const float Glide = 0.02f;

    float offset;
    float speed;
    float offsetLastFrame;
    float? grabbedAt;

    /// <summary>The list: a child that hangs from the window's top edge.</summary>
    public required UiRect Content { get; init; }

    /// <summary>1 shows the top of the list and 0 its end.</summary>
    public float VerticalPosition
    {
        get => 1 - Scalars.ShareBetween(0, Range, offset);
        set
        {
            Content.Entity.Find<UiStack>()?.Arrange();
            speed = 0;
            MoveTo((1 - value) * Range);
        }
    }

    float Range => MathF.Max(Content.Height - Rect.Height, 0);

    internal void ScrollBy(float distance) => MoveTo(offset + distance);

    internal override void Press(Vector2 pixel) => grabbedAt = Rect.ScreenToLocal(pixel).Y - offset;

    internal override void Drag(Vector2 pixel) => MoveTo(Rect.ScreenToLocal(pixel).Y - grabbedAt ?? offset);

    internal override void Release(Vector2? pixel) => grabbedAt = null;

    protected override void OnCreated() => Rect.Clips = true;

    protected override void OnLateFrame()
    {
        var seconds = Time.UnscaledDelta;
        if (grabbedAt is null)
        {
            ScrollBy(speed * seconds);
            speed *= MathF.Pow(Glide, seconds);
        }
        else if (seconds > 0)
        {
            speed = float.Lerp(speed, (offset - offsetLastFrame) / seconds, 0.5f);
        }
        offsetLastFrame = offset;
    }

    void MoveTo(float wanted)
    {
        offset = Math.Clamp(wanted, 0, Range);
        var belowTop = Rect.Area.Max.Y - Content.Area.Max.Y;
        Content.Transform.LocalPosition = Content.Transform.LocalPosition with { Y = belowTop + offset };
    }
}
