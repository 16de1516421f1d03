namespace TunnelCrew.Engine;

/// <summary>Which way a flat picture is turned.</summary>
public enum Facing
{
    /// <summary>Always square to the viewer.</summary>
    Viewer,

    /// <summary>Standing in its entity's x and y, like a poster.</summary>
    Upright,

    /// <summary>Lying in its entity's x and z with its top towards +z, like a rug.</summary>
    Flat,
}
