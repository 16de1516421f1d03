namespace TunnelCrew.Game;

/// <summary>Everyone who can be hired, and what they cost. Prices follow the heists' pay, so they keep pace with the player.</summary>
public static class CrewRoster
{
    const int StepsPerHeistReward = 3;

    public static IReadOnlyList<CrewCharacterData> Members => DataBaseManager.ItemContainer.CharacterContainer.CrewDatas;

    /// <summary>The coins for a hire or for a level; nothing before the first heist is won.</summary>
    public static int StepPrice => LastCompletedHeistData is { } heist ? (int)heist.MapTotalRewardValue / StepsPerHeistReward : 0;

    /// <summary>The coins for one revival; nothing before the first heist is won.</summary>
    public static int RevivePrice => LastCompletedHeistData is null ? 0 : ShareOfFailReward;

    /// <summary>What losing the present heist pays, split among the dead, so that a defeat funds its own funerals.</summary>
    public static int ShareOfFailReward
    {
        get
        {
            var deadCrewCount = Members.Count(member => member is { HasUnlock: true, HasDeath: true });
            var currentHeistData = Heists.FirstOrDefault(map => map.HasSelected) ?? Heists[^1];
            return deadCrewCount > 0 ? (int)(currentHeistData.FailRewardValue / deadCrewCount) : 0;
        }
    }

    static IReadOnlyList<HeistMapData> Heists => DataBaseManager.ItemContainer.HeistMapDataContainer.HeistMapDatas;

    static HeistMapData? LastCompletedHeistData => Heists.LastOrDefault(map => map.HasCompleted);
}
