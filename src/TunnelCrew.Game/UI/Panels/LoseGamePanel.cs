namespace TunnelCrew.Game;

/// <summary>The screen after a defeat: the take is lost, and a consolation is paid.</summary>
public sealed class LoseGamePanel : HeistResultPanel
{
    public override void SetInfoPanel()
    {
        base.SetInfoPanel();
        CurrencyService.Current[CurrencyType.TempCoin].Currency = 0;
    }

    protected override int LootLeft(HeistChunkCreator heist) => heist.RemainHeistObjectsCount;

    protected override float Reward(HeistMapData map) => map.FailRewardValue;
}
