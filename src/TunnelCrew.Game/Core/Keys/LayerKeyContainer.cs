namespace TunnelCrew.Game;

/// <summary>The layers that the rules look for with rays and navigation bakes.</summary>
public static class LayerKeyContainer
{
    public const string Ground = "Ground";
    public const string GroundBake = "GroundBake";
    public const string Wall = "Wall";
    public const string Breakeable = "Breakeable";
}
