namespace TunnelCrew.Tests;

/// <summary>The jeep in the yard, which takes the crew to the next heist.</summary>
public class JeepTests
{
    [Fact]
    public void A_jeep_saved_as_unlocked_but_not_yet_running_still_takes_the_crew_to_the_heist()
    {
        using var game = TestGame.InPrison(() =>
        {
            Progress.ReadyFor(Heists.CornerShop);
            Stations.Jeep.HasActivate = false;
        });

        game.JoinHeist();

        Assert.True(Stations.Jeep.HasActivate);
    }
}
