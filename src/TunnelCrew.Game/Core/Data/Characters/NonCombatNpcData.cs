namespace TunnelCrew.Game;

/// <summary>The keeper of a station, who has to be rescued before the station works.</summary>
public sealed class NonCombatNpcData : BaseCharacterData
{
    SaveSlot saved = null!;

    public event Action? OnCharacterSaved;

    /// <summary>Part of the save key, so it must never change once the keeper has shipped.</summary>
    public required string Id
    {
        get;
        set => (field, saved) = (value, new SaveSlot("SegmentNPC" + value));
    }

    public bool HasInitialSaved { get; init; }

    public GroundSegmentsType ReleatedSegmentType { get; init; }

    public required ClipOverrides AnimatorOverrideController { get; init; }

    public string SaveKeyPrefix => saved.Prefix;

    public bool HasSaved
    {
        get => saved.Get(".HasSaved", HasInitialSaved);
        set => saved.Set(".HasSaved", value);
    }

    public void SavedCharacter()
    {
        HasSaved = true;
        OnCharacterSaved?.Invoke();
    }

    public void SetRandomID() => Id = Dice.NewGuid().ToString();

    protected override void ForgetRun() => OnCharacterSaved = null;
}
