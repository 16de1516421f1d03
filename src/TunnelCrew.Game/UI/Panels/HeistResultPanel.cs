namespace TunnelCrew.Game;

/// <summary>Sums up the heist that has just ended and takes the player home. The reward has been paid by then.</summary>
public abstract class HeistResultPanel : BasePanel
{
    public required UiButton ReturnPrisonButton { get; init; }

    public required UiLabel KilledEnemyCountText { get; init; }

    public required UiLabel CollectedHeistObjectText { get; init; }

    public required UiLabel EarnedGoldText { get; init; }

    public virtual void SetInfoPanel()
    {
        // The player can also fall in the prison, where there is nothing to count.
        var level = GameProgressionService.Current.CurrentLevelHolder;
        if (level is not HeistLevelHolder { HeistChunkCreator: { SelectedHeistMapData: { } map } heist })
        {
            ShowSummary(beaten: 0, enemies: 0, taken: 0, loot: 0, coins: 0);
            return;
        }

        var enemies = map.EndGamePoliceCount + map.EachChunkEnemyCount * map.ChunkCount;
        var loot = map.HeistObjectCount;

        // The police come once the last piece is taken; those who never came were not beaten.
        var standing = heist.GetRemainEnemyCount() + (LootLeft(heist) > 0 ? map.EndGamePoliceCount : 0);
        ShowSummary(enemies - standing, enemies, loot - LootLeft(heist), loot, Rounding.HalfToEven(Reward(map)));
    }

    public void ClickReturnPrison()
    {
        // The screen stays up while the prison loads, and a second press must not load it again.
        ReturnPrisonButton.Clicked -= ClickReturnPrison;
        PlayClick();
        Hud.WidgetsOf(LevelType.PrisonLevel).RemoveAllInfoPanel();
        Hud.WidgetsOf(LevelType.HeistLevel).RemoveAllInfoPanel();
        GameProgressionService.Current.LoadGameScene(LevelType.PrisonLevel);
    }

    protected abstract int LootLeft(HeistChunkCreator heist);

    protected abstract float Reward(HeistMapData map);

    protected override void PreOpen()
    {
        ReturnPrisonButton.Clicked += ClickReturnPrison;
        SetInfoPanel();
    }

    protected override void PreClose() => ReturnPrisonButton.Clicked -= ClickReturnPrison;

    void ShowSummary(int beaten, int enemies, int taken, int loot, int coins)
    {
        KilledEnemyCountText.Text = $"{beaten}/{enemies}";
        CollectedHeistObjectText.Text = $"{taken}/{loot}";
        EarnedGoldText.ShowNumber(coins);
    }
}
