namespace TunnelCrew.Playtest;

/// <summary>Something that a player would be waiting for never happened.</summary>
public sealed class StuckException(string message) : Exception(message);
