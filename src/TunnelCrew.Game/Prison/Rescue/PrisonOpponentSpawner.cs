/*
 * Posts its guard through PrisonGuards unless the save says he was beaten, and records his death
 * so that later visits leave the post empty.
 */
namespace TunnelCrew.Game;

/// <summary>The post of a guard who blocks the way until he has been beaten once.</summary>
public sealed class PrisonOpponentSpawner : Component
{
    public required string ActivityID { get; init; }

    public required Template<CharacterPolice> CharacterPolice { get; init; }

    public MovementDirections MovementDirection { get; init; }

    public bool HasDone
    {
        get => SaveService.GetData(HasDoneKey, false);
        private set => SaveService.SetData(HasDoneKey, value);
    }

    /// <summary>
    /// The id is part of the save key, so it must be unique among the posts, and changing it brings
    /// a beaten guard back.
    /// </summary>
    string HasDoneKey => "PrisonActivity" + ActivityID + ".hasDone";

    public void Initialize(SceneLevelHolder holder)
    {
        if (HasDone)
            return;
        var guard = PrisonGuards.Post(CharacterPolice, Transform, MovementDirection, holder);
        guard.RemoveIndicator();
        guard.OnDie += CheckPoliceCount;
    }

    public void CheckPoliceCount(IDamageable guard) => HasDone = true;
}
