namespace TunnelCrew.Game;

/// <summary>Smash the thing that the marker sits on.</summary>
public sealed class DestroyDamageableMissionData : MissionData
{
    public override MissionTypes MissionTypes => MissionTypes.DestroyBreakables;

    public override MissionBase CreateHandler() => new DestroyDamageableMission();
}

/// <summary>Counts the breaking of the thing that the mission's marker sits on.</summary>
public sealed class DestroyDamageableMission : MissionBase
{
    public override bool IsGoalMet => Victim is { HasDeath: true } or { BaseObjectData: BreakablePropData { HasDestroyed: true } };

    // The marker of a prop that broke in an earlier game is dead by now, but still knows what it marked.
    IDamageable? Victim => MissionObject?.Entity.Find<IDamageable>();

    /// <summary>A saved prop reports its own end to analytics, so this kind sends no event.</summary>
    public override void CompleteMission(MissionData missionData) => MissionUnsubscription();

    protected override void Hook() => Victim?.OnDie += OnVictimDied;

    protected override void Unhook() => Victim?.OnDie -= OnVictimDied;

    void OnVictimDied(IDamageable victim) => IncraseMissionCount();
}
