namespace TunnelCrew.Game;

/// <summary>The tags by which the rules recognise an entity.</summary>
public static class TagKeyContainer
{
    public const string Stair = "Stair";
}
