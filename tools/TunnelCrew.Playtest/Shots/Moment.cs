namespace TunnelCrew.Playtest;

/// <summary>Something worth looking at: it sets up a world, lets it run and takes pictures, which are named after it.</summary>
public sealed record Moment(string Name, Action<Shoot> Play);
