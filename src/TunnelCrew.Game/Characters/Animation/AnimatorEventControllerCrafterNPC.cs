namespace TunnelCrew.Game;

/// <summary>Tells a station keeper when its work begins, when the hammer falls and when it ends.</summary>
public sealed class AnimatorEventControllerCrafterNPC : AnimatorEventControllerBase
{
    public event Action? OnHitCraftAnim;

    public event Action? OnCraftStart;

    public event Action? OnCraftEnd;

    public void CraftHit() => OnHitCraftAnim?.Invoke();

    public void CraftStart() => OnCraftStart?.Invoke();

    public void CraftEnd() => OnCraftEnd?.Invoke();

    public override void OnClipEvent(string name)
    {
        switch (name)
        {
            case nameof(CraftHit): CraftHit(); break;
            case nameof(CraftStart): CraftStart(); break;
            case nameof(CraftEnd): CraftEnd(); break;
            default: base.OnClipEvent(name); break;
        }
    }
}
