namespace TunnelCrew.Game;

/// <summary>Something that the player must be able to find: marked while on screen, pointed at from the edge while not.</summary>
public interface IIndicatable
{
    /// <summary>Its markers are placed only while this holds.</summary>
    bool CanShowIndicator { get; }

    Target IndicatorTarget { get; }

    void CreateIndicator();

    void SetIndicatorImage(Sprite sprite);

    void ActivateIndicator();

    void DeactivateIndicator();

    void RemoveIndicator();
}
