/*
 * Draws one crew member and sells their next step. Initialize ties the card to a member and wires
 * the three buttons, ShapeCard settles the prices and shows what is open, and RemoveCard unwires
 * the card and returns it to the pool. A click passes the stored price to CrewView, which checks,
 * charges, delivers and calls back through Shape, so the card redraws after a purchase.
 */
namespace TunnelCrew.Game;

/// <summary>One crew member in the crew popup, with whichever of hiring, upgrading and reviving is open to them.</summary>
public sealed class CrewCard : CrewView
{
    int hireCost;
    int upgradeCost;
    int reviveCost;

    public required UiImage CharacterIcon { get; init; }

    public required UiLabel CharacterName { get; init; }

    public required Entity SkullIcon { get; init; }

    public required Entity FadePanel { get; init; }

    public required Entity GreenFrame { get; init; }

    public required Entity WhiteFrame { get; init; }

    public required Entity LockIcon { get; init; }

    public required UiButton UpgradeButton { get; init; }

    public required UiButton HireButton { get; init; }

    public required UiButton ReviveButton { get; init; }

    public required UiLabel UpgradeButtonTxt { get; init; }

    public required UiLabel HireButtonTxt { get; init; }

    public required UiLabel ReviveButtonTxt { get; init; }

    public required Entity InfoPanel { get; init; }

    public required UiLabel InfoText { get; init; }

    /// <summary>One pip for each level.</summary>
    public required IReadOnlyList<Entity> LevelIndicators { get; init; }

    public void Initialize(CrewCharacterData crewCharacterData)
    {
        Member = crewCharacterData;
        // Read once here and not in ShapeCard, because the share grows as the dead are revived:
        // 300 split among three is 100 each, but a fresh reading after one revival would give 150.
        reviveCost = CrewRoster.ShareOfFailReward;
        UpgradeButton.Clicked += OnClickUpgradeCrew;
        HireButton.Clicked += OnClickHireCrew;
        ReviveButton.Clicked += OnClickReviveCrew;
        ShapeCard();
    }

    public void RemoveCard()
    {
        // The pool may hand this card out again, and Initialize would then add the handlers a
        // second time, so that one click acted twice.
        UpgradeButton.Clicked -= OnClickUpgradeCrew;
        HireButton.Clicked -= OnClickHireCrew;
        ReviveButton.Clicked -= OnClickReviveCrew;
        Pool.Despawn(Entity);
    }

    public void OnClickUpgradeCrew() => Upgrade(upgradeCost);

    public void OnClickHireCrew() => Hire(hireCost);

    public void OnClickReviveCrew() => Revive(reviveCost);

    public void SetLevelIndicator(int crewLevel) => LightPips(LevelIndicators, crewLevel);

    public void ShapeCard()
    {
        hireCost = upgradeCost = CrewRoster.StepPrice;
        CharacterIcon.Sprite = Member.CrewSprite;
        CharacterName.Text = Member.ObjectName;
        SetLevelIndicator(Member.CharacterLevel);
        HireButtonTxt.ShowNumber(hireCost);
        UpgradeButtonTxt.ShowNumber(upgradeCost);
        ReviveButtonTxt.ShowNumber(reviveCost);
        InfoText.Text = Member.HasUnlock ? "HEIST BITIR FOR UPGRADE" : "HEIST BITIR FOR UNLCOK";

        var isDead = Member is { HasUnlock: true, HasDeath: true };
        // Death outranks the lock, so the skull and the lock exclude each other. At the top level
        // UnmetGate is null, so a living member there still counts as ready and keeps the green
        // frame, only without the upgrade button.
        var isLocked = !isDead && UnmetGate is not null;
        var isReady = Member.HasUnlock && !isDead && !isLocked;
        (GreenFrame.IsActive, WhiteFrame.IsActive) = (isReady, !isReady);
        SkullIcon.IsActive = ReviveButton.Entity.IsActive = isDead;
        LockIcon.IsActive = InfoPanel.IsActive = isLocked;
        FadePanel.IsActive = isLocked || !Member.HasUnlock;
        // Once HasSaveStart is set, Hire refuses, so the button goes too.
        HireButton.Entity.IsActive = !isLocked && Member is { HasUnlock: false, HasSaveStart: false };
        UpgradeButton.Entity.IsActive = isReady && !HasReachMax;
    }

    protected override void Shape() => ShapeCard();
}
