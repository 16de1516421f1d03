namespace TunnelCrew.Game;

/// <summary>Some of the four sides of a room.</summary>
[Flags]
public enum ConnectedSides
{
    None = 0,
    Forward = 1,
    Backward = 2,
    Right = 4,
    Left = 8,
    All = Forward | Backward | Right | Left,
}
