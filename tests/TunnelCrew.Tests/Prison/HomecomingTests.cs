namespace TunnelCrew.Tests;

/// <summary>Where the player stands in the prison: in the cell at launch, and by the jeep on coming home from a heist.</summary>
public class HomecomingTests
{
    [Fact]
    public void Home_from_a_heist_the_player_stands_by_the_jeep_and_a_new_launch_starts_in_the_cell()
    {
        using var game = TestGame.InHeist();
        game.Player.Death(new AttackData { Attacker = game.Player });
        game.RunUntil(() => game.Panel<LoseGamePanel>() is { IsOpen: true });
        game.ReturnToPrison();
        Assert.Equal(PrisonMap.ReturnFromHeist, game.Player.Transform.Position.X, 0.3f);

        // Walking about the prison and back does not send the player to the cell.
        game.Prison.LoadHeistLevel();
        game.RunUntil(() => game is { Level: HeistLevelHolder, IsPlayable: true });
        game.Player.Death(new AttackData { Attacker = game.Player });
        game.ReturnToPrison();
        Assert.Equal(PrisonMap.ReturnFromHeist, game.Player.Transform.Position.X, 0.3f);

        game.Relaunch();
        Assert.Equal(PrisonMap.Spawn, game.Player.Transform.Position.X, 0.3f);
    }
}
