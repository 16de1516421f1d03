/*
 * Keeps a keeper's rescue in a save slot and announces it by an event.
 */
namespace TunnelCrew.Game;

/// <summary>The keeper of a station, who has to be rescued before the station works.</summary>
public sealed class NonCombatNpcData : BaseCharacterData
{
    readonly SaveSlot saved = new("SegmentNPC");

    public event Action? OnCharacterSaved;

    public required string Id { get => saved.Id; set => saved.Id = value; }

    public bool HasInitialSaved { get; init; }

    public GroundSegmentsType ReleatedSegmentType { get; init; }

    public required ClipOverrides AnimatorOverrideController { get; init; }

    public string SaveKeyPrefix => saved.Prefix;

    public bool HasSaved
    {
        // Until a rescue is saved, HasInitialSaved answers, so a keeper can start out rescued.
        get => saved.Get(".HasSaved", HasInitialSaved);
        set => saved.Set(".HasSaved", value);
    }

    public void SavedCharacter()
    {
        // Set before the event, so listeners that read HasSaved already find it true.
        HasSaved = true;
        OnCharacterSaved?.Invoke();
    }

    public void SetRandomID() => saved.DrawNewId();

    /// <summary>
    /// Drops the listeners but leaves the saved rescue alone.
    /// </summary>
    protected override void ForgetRun() => OnCharacterSaved = null;
}
