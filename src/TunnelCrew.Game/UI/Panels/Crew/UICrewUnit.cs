/*
 * Shows one of six faces for a member and sells the hire or the next level. Initialize wires the
 * buttons and calls ShapeUnit, which settles the price, clears the faces and lights the one that
 * fits; RemoveUnit unwires the row when the board closes. Clicks go through Hire and Upgrade in
 * CrewView, and a completed purchase calls Shape, so price and face are worked out afresh.
 */
namespace TunnelCrew.Game;

/// <summary>A row of the crew manager's board: hire this member, buy their next level, or see what stands in the way.</summary>
public sealed class UICrewUnit : CrewView
{
    int hireCost;
    int upgradeCost;

    public required Entity StateMax { get; init; }

    public required Entity StateHire { get; init; }

    public required Entity StateResque { get; init; }

    public required Entity StateUpgrade { get; init; }

    public required Entity StateLessRequireForHire { get; init; }

    public required Entity StateLessRequireForUpgrade { get; init; }

    public required UiButton UpgradeButton { get; init; }

    public required UiButton HireButton { get; init; }

    /// <summary>One pip for each level.</summary>
    public required IReadOnlyList<Entity> LevelIndicators { get; init; }

    public required UiImage CrewIcon { get; init; }

    public required UiLabel HireCostText { get; init; }

    public required UiLabel UpgradeCostText { get; init; }

    public required UiLabel StateRequirementTextForHire { get; init; }

    public required UiLabel StateRequirementTextForUpgrade { get; init; }

    public void Initialize(CrewCharacterData crewCharacterData)
    {
        Member = crewCharacterData;
        UpgradeButton.Clicked += OnClickUpgradeCrew;
        HireButton.Clicked += OnClickHireCrew;
        ShapeUnit();
    }

    /// <summary>
    /// Also runs for rows left without a member when the roster is shorter than the board; taking
    /// off a handler that was not added does nothing.
    /// </summary>
    public void RemoveUnit()
    {
        UpgradeButton.Clicked -= OnClickUpgradeCrew;
        HireButton.Clicked -= OnClickHireCrew;
    }

    public void OnClickHireCrew() => Hire(hireCost);

    public void OnClickUpgradeCrew() => Upgrade(upgradeCost);

    public void SetLevelIndicator(int crewLevel) => LightPips(LevelIndicators, crewLevel);

    public void ShapeUnit()
    {
        // Rounded down to whole coins: a last won heist worth 1000 gives 333. The click charges
        // this stored figure, so the player pays what the row showed.
        hireCost = upgradeCost = CrewRoster.StepPrice;
        SetLevelIndicator(Member.CharacterLevel);
        CrewIcon.Sprite = Member.CrewSprite;

        CloseAllSubPanel();
        // The order matters. UnmetGate is null at the top level, so the gate can be tested before
        // the maximum. With three AiLevelStats, an unhired member at level 0 waits for step 0,
        // while a hired one at level 2 has reached step 3, past the end, hence the maximum.
        // HasSaveStart has to come before the hire, which Hire would refuse.
        if (UnmetGate is not null && Member.HasUnlock)
            ConfigureLessRequireForUpgrade();
        else if (UnmetGate is not null)
            ConfigureLessRequireForHire();
        else if (HasReachMax)
            ConfigureToMax();
        else if (Member.HasSaveStart)
            ConfigureRescue();
        else if (Member.HasUnlock)
            ConfigureToUpgrade();
        else
            ConfigureToHire();
    }

    protected override void Shape() => ShapeUnit();

    void CloseAllSubPanel()
    {
        Entity[] states = [StateMax, StateHire, StateResque, StateUpgrade, StateLessRequireForHire, StateLessRequireForUpgrade];
        foreach (var state in states)
            state.IsActive = false;
    }

    void ConfigureToMax() => StateMax.IsActive = true;

    void ConfigureRescue() => StateResque.IsActive = true;

    void ConfigureToHire()
    {
        StateHire.IsActive = true;
        // Zero before any heist is won, and also when the last reward is below 3.
        if (hireCost == 0)
            HireCostText.Text = "FREE";
        else
            HireCostText.ShowPrice(hireCost, CoinData.HasEnough(hireCost));
    }

    void ConfigureToUpgrade()
    {
        StateUpgrade.IsActive = true;
        UpgradeCostText.ShowPrice(upgradeCost, CoinData.HasEnough(upgradeCost));
    }

    void ConfigureLessRequireForHire() => ShowGate(StateLessRequireForHire, StateRequirementTextForHire);

    void ConfigureLessRequireForUpgrade() => ShowGate(StateLessRequireForUpgrade, StateRequirementTextForUpgrade);

    void ShowGate(Entity state, UiLabel label) => (state.IsActive, label.Text) = (true, UnmetGate?.HeistName ?? "");
}
