/*
 * Shows one of three faces for a member and sells the revival. Initialize fixes the price and
 * wires the button, SetAsFree may then waive the price, and RemoveUnit unwires the row, which is
 * not despawned and can be initialized again. A paid revival comes back through Shape and redraws
 * this row alone.
 */
namespace TunnelCrew.Game;

/// <summary>A row of the graveyard's board: this member is alive, not hired yet, or can be brought back.</summary>
public sealed class UICrewReviveUnit : CrewView
{
    public required Entity StateAlive { get; init; }

    public required Entity StateRevive { get; init; }

    public required Entity StateNotOwned { get; init; }

    public required UiButton ReviveButton { get; init; }

    public required UiImage CrewIcon { get; init; }

    public required UiLabel ReviveCostText { get; init; }

    /// <summary>Settled when the board opens, so that one revival does not raise the price of the next.</summary>
    public int ReviveCost { get; private set; }

    public void Initialize(CrewCharacterData crewCharacterData)
    {
        Member = crewCharacterData;
        ReviveCost = CrewRoster.RevivePrice;
        ReviveButton.Clicked += OnClickReviveCrew;
        ShapeUnit();
    }

    public void RemoveUnit() => ReviveButton.Clicked -= OnClickReviveCrew;

    /// <summary>
    /// Has to follow Initialize, which sets the full price.
    /// </summary>
    public void SetAsFree() => ShapeUnitFree();

    public void OnClickReviveCrew() => Revive(ReviveCost);

    public void ShapeUnit()
    {
        CrewIcon.Sprite = Member.CrewSprite;
        CloseAllSubPanel();
        // Hiring is tested first, so a member who is not hired shows as not owned whatever
        // HasDeath says.
        if (!Member.HasUnlock)
            ConfigureToStateNowOwned();
        else if (Member.HasDeath)
            ConfigureToStateRevive();
        else
            ConfigureToStateAlive();
    }

    public void ShapeUnitFree()
    {
        ReviveCost = 0;
        ShapeUnit();
    }

    protected override void Shape() => ShapeUnit();

    void CloseAllSubPanel() => StateNotOwned.IsActive = StateRevive.IsActive = StateAlive.IsActive = false;

    void ConfigureToStateNowOwned() => StateNotOwned.IsActive = true;

    void ConfigureToStateAlive() => StateAlive.IsActive = true;

    void ConfigureToStateRevive()
    {
        StateRevive.IsActive = true;
        // The flag reflects the coins at the time of drawing; Buy checks them again at the click.
        ReviveCostText.ShowPrice(ReviveCost, CoinData.HasEnough(ReviveCost));
    }
}
