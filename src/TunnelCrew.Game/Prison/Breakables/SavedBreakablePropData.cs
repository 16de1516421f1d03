namespace TunnelCrew.Game;

/// <summary>A breakable that stays broken for good.</summary>
public sealed class SavedBreakablePropData : BreakablePropData
{
    public required string Id { get; set; }

    public string SaveKeyPrefix => "PrisonBreakableProp_" + Id;

    public override bool HasDestroyed => SaveService.GetData(HasDestroyedKey, false);

    string HasDestroyedKey => SaveKeyPrefix + ".HasDestroyed";

    public override void ChangeSaveState(bool hasDestroyed) => SaveService.SetData(HasDestroyedKey, hasDestroyed);

    public void SetID() => Id = Dice.NewGuid().ToString();
}
