namespace TunnelCrew.Game;

public enum IndicatorType
{
    BOX,
    ARROW,
}

/// <summary>One marker on the HUD: the box over a thing, or the arrow that points to it from the edge.</summary>
public sealed class Indicator : Component
{
    public IndicatorType Type { get; init; }

    /// <summary>The picture of the thing, which stays upright however the marker turns.</summary>
    public UiImage? IndicatorImage { get; init; }

    public bool Active => Entity.IsActiveInScene;

    public void Activate(bool isActive) => Entity.IsActive = isActive;

    public void SetImageSprite(Sprite? sprite) => IndicatorImage?.Sprite = sprite;

    public void SetImageRotation(Quaternion rotation) => IndicatorImage?.Transform.Rotation = rotation;
}
