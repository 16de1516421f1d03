namespace TunnelCrew.Game;

/// <summary>The screen after a heist that was won, with rays wheeling behind the haul.</summary>
public sealed class WinGamePanel : HeistResultPanel
{
    Tween? rotateSequence;

    public required Transform BgRay { get; init; }

    protected override int LootLeft(HeistChunkCreator heist) => 0;

    protected override float Reward(HeistMapData map) => map.MapTotalRewardValue;

    protected override void PreOpen()
    {
        base.PreOpen();
        rotateSequence?.Kill();
        rotateSequence = BgRay.Wheel();
    }

    protected override void PreClose()
    {
        base.PreClose();
        rotateSequence?.Kill();
    }
}
