/*
 * Builds one segment record for each place where the prison's player spends things, all through a
 * single helper when the class is first initialised, so that the entries differ only in label,
 * segment type and id.
 */
using static TunnelCrew.Game.GroundSegmentsType;

namespace TunnelCrew.Content;

/// <summary>The six places in the prison where the player spends what has been dug up or stolen.</summary>
public static class Stations
{
    public static readonly GroundSegmentData Smithy = Station("SMITHY", ToolUpgradeSegment, "5983f74a-a990-450c-97b9-a892291f9914");
    public static readonly GroundSegmentData CrewDen = Station("CREW DEN", CrewManagmentSegment, "72a4aecf-585c-4d6e-a0a0-15b38ac3e7c4");
    public static readonly GroundSegmentData GunBench = Station("GUN BENCH", WeaponUpgradeSegment, "1bcaa842-2ba3-4e50-a106-715c5356778e");
    public static readonly GroundSegmentData CoinPress = Station("COIN PRESS", ConverterSegment, "af56338e-4b01-474b-b6d0-3906b47ab911");
    public static readonly GroundSegmentData Graveyard = Station("GRAVEYARD", GraveyardSegment, "9d780aff-6c83-46a1-8aa3-ca41aeec8cbb");
    public static readonly GroundSegmentData Jeep = Station("JEEP", HeistProviderSegment, "4b869961-8752-4aa3-ae12-e65361a1721f");

    /// <summary>
    /// The label goes into both Name and SegmentName, so rewording "JEEP" changes the two together.
    /// The id is passed in as a literal, not generated here, which keeps it the same on each
    /// launch; a new station needs an id of its own.
    /// </summary>
    static GroundSegmentData Station(string name, GroundSegmentsType type, string id) =>
        new() { Name = name, SegmentName = name, GroundSegmentsType = type, Id = id };
}
