/*
 * Looks up a station's template by the type in its prototype's data; the first match wins, and
 * null means none.
 */
namespace TunnelCrew.Game;

/// <summary>The stations of the prison.</summary>
public sealed class GroundSegmentContainer : DataAsset
{
    public IReadOnlyList<Template<GroundSegmentBase>> Segments { get; init; } = [];

    public Template<GroundSegmentBase>? GetGroundSegment(GroundSegmentsType type) =>
        Segments.FirstOrDefault(segment => segment.Prototype.GroundSegmentData.GroundSegmentsType == type);
}
