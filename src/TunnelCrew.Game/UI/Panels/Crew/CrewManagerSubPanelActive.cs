namespace TunnelCrew.Game;

/// <summary>The crew manager's controls: a row for each crew member, in the roster's order.</summary>
public sealed class CrewManagerSubPanelActive : SubPanelBase
{
    List<UICrewUnit> UICrewUnits => field ??= Entity.FindAllInChildren<UICrewUnit>();

    public void SetUnits()
    {
        foreach (var (unit, member) in UICrewUnits.Zip(CrewRoster.Members))
            unit.Initialize(member);
    }

    public void RemoveUnits() => UICrewUnits.ForEach(static unit => unit.RemoveUnit());

    protected override void PreOpen() => SetUnits();

    protected override void PreClose() => RemoveUnits();
}
