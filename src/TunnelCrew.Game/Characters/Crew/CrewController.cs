/*
 * Keeps two lists of the crew: those alive and, among them, those with no loot to fetch.
 * Initialize must come before PrepareSquad, which needs the player for the tracking points.
 * AllocateCrewMember takes a member off the free list until its delivery event puts it back, and a
 * death takes it off both lists. When the last one dies, the level is completed as failed.
 */
namespace TunnelCrew.Game;

/// <summary>The player's roll call on a heist: who is still standing, and who is free to fetch loot.</summary>
public sealed class CrewController : Component
{
    const float RingRadius = 3;

    readonly List<CharacterAlly> squad = [];
    readonly List<CharacterAlly> availableSquad = [];
    CharacterPlayer characterPlayer = null!;

    public InGameHeistPanel InGameHeistPanel => Hud.Heist;

    /// <summary>
    /// Stays at the starting size as members die, so one loss out of 4 shows as 3 of 4.
    /// </summary>
    public int MaxCrewCount { get; private set; }

    public int CurrentCrewCount => squad.Count;

    public bool AvailableAllyExist => availableSquad.Count > 0;

    public void Initialize(CharacterPlayer player) => characterPlayer = player;

    public void Deinitialize() => squad.ForEach(StopListeningTo);

    public void PrepareSquad(List<CharacterAlly> allies)
    {
        var points = characterPlayer.TrackingPointController.CreateTrackingPoint(allies.Count, RingRadius);
        foreach (var (ally, point) in allies.Zip(points))
        {
            ally.BondToPlayer(characterPlayer, point);
            squad.Add(ally);
            availableSquad.Add(ally);
            ally.OnDie += DieCrewMember;
        }
        MaxCrewCount = allies.Count;
        InGameHeistPanel.SetCrewUI(CurrentCrewCount, MaxCrewCount);
    }

    /// <summary>Takes a free member, if there is one, until it has delivered.</summary>
    public CharacterAlly? AllocateCrewMember()
    {
        if (!AvailableAllyExist)
            return null;
        var member = Dice.Pick(availableSquad);
        availableSquad.Remove(member);
        // Listened to only while the member is out on a job; FreeCrewMember ends it.
        member.AllyHeistController.OnDeliverHeistingObject += FreeCrewMember;
        return member;
    }

    void FreeCrewMember(CharacterAlly member)
    {
        member.AllyHeistController.OnDeliverHeistingObject -= FreeCrewMember;
        // A second entry would outlast the single Remove in AllocateCrewMember and let a busy
        // member be picked again.
        if (!availableSquad.Contains(member))
            availableSquad.Add(member);
    }

    void DieCrewMember(IDamageable dead)
    {
        var member = (CharacterAlly)dead;
        StopListeningTo(member);
        // Both lists must shrink before the panel and the check below read the count.
        squad.Remove(member);
        availableSquad.Remove(member);
        InGameHeistPanel.SetCrewUI(CurrentCrewCount, MaxCrewCount);
        if (squad.Count == 0)
            AllCrewDead();
    }

    void AllCrewDead() => characterPlayer.SceneLevelHolder!.CompleteLevel(isFail: true);

    /// <summary>
    /// Also called for members with no job, since removing a handler that was not added does
    /// nothing.
    /// </summary>
    void StopListeningTo(CharacterAlly member)
    {
        member.OnDie -= DieCrewMember;
        member.AllyHeistController.OnDeliverHeistingObject -= FreeCrewMember;
    }
}
