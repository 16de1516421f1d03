/*
 * Keeps the broken flag in a SaveSlot under the suffix .HasDestroyed, so HasDestroyed reads back
 * what ChangeSaveState stored, and falls back to false when nothing was.
 */
namespace TunnelCrew.Game;

/// <summary>A breakable that stays broken for good.</summary>
public sealed class SavedBreakablePropData : BreakablePropData
{
    readonly SaveSlot saved = new("PrisonBreakableProp_");

    public required string Id { get => saved.Id; set => saved.Id = value; }

    public string SaveKeyPrefix => saved.Prefix;

    public override bool HasDestroyed => saved.Get(".HasDestroyed", false);

    public override void ChangeSaveState(bool hasDestroyed) => saved.Set(".HasDestroyed", hasDestroyed);

    public void SetID() => saved.DrawNewId();
}
