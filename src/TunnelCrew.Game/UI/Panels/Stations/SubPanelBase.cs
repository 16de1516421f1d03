namespace TunnelCrew.Game;

/// <summary>One face of a station's board.</summary>
public abstract class SubPanelBase : BasePanel
{
    protected GroundSegmentBase OwnerSegment { get; private set; } = null!;

    public void SetSegmentReferance(GroundSegmentBase groundSegment) => OwnerSegment = groundSegment;
}

/// <summary>The converter's sign.</summary>
public sealed class ConverterSubPanelPassive : SubPanelBase;

/// <summary>The tool crafter's sign.</summary>
public sealed class ToolCrafterSubPanelPassive : SubPanelBase;

/// <summary>The weapon crafter's sign.</summary>
public sealed class WeaponCrafterSubPanelPassive : SubPanelBase;

/// <summary>The jeep's sign.</summary>
public sealed class HeistProviderSubPanelPassive : SubPanelBase;

/// <summary>The crew manager's sign.</summary>
public sealed class CrewManagerSubPanelPassive : SubPanelBase;

/// <summary>The graveyard's sign.</summary>
public sealed class GraveyardSubPanelPassive : SubPanelBase;
