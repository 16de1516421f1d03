namespace TunnelCrew.Content;

/// <summary>A kind of place to rob: what its rooms have in common.</summary>
public sealed record Venue(Architecture Architecture, BreakablePropData Door, IndicatableBreakablePropData Safe);
