namespace TunnelCrew.Engine;

/// <summary>Fades a whole branch of widgets, or takes it out of the pointer's reach.</summary>
public sealed class UiGroup : Component
{
    /// <summary>At 0 the branch is neither drawn nor clicked.</summary>
    public float Alpha
    {
        get;
        set => field = Scalars.Clamp01(value);
    } = 1;

    /// <summary>Without it the controls below still stop the pointer, but do not answer.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Without it the pointer passes through the branch to whatever lies behind.</summary>
    public bool BlocksPointer { get; set; } = true;
}
