/*
 * Sends each blow through OnCraftAnimationHit, which calls the base effect directly, since calling
 * OnHit would recurse endlessly.
 */
namespace TunnelCrew.Game;

/// <summary>The smith.</summary>
public sealed class ToolCrafterNPC : HammeringKeeper
{
    protected override string Plea => "Need a tool maker? let’s breakout!";

    public void OnCraftAnimationHit() => base.OnHit();

    public override void OnHit() => OnCraftAnimationHit();
}
