namespace TunnelCrew.Tests;

/// <summary>Who bumps into what on the way: a path that goes through something must be a way that can be walked.</summary>
public class PassageTests
{
    // Opponents' paths know nothing of what can be broken, so a crate on the way must not hold one up.
    [Fact]
    public void An_officer_walks_on_through_a_crate_that_stands_in_his_way()
    {
        using var game = Sparring.InStreet();
        game.Player.AttackSystemBase.RemoveCurrentWeapon();
        var way = game.Player.Transform.Forward;
        game.PlaceCrate(way * 2.5f, health: 1e6f);
        var officer = Cast.Police[0].CreateAt(game.Player.Transform.Position + way * 5);
        officer.Initialize();
        officer.SetAiCharacterDifficultyParameters(0, 1000);
        officer.FSMStateController.Enabled = false;
        officer.AttackSystemBase.RemoveCurrentWeapon();

        officer.AIMovement.SetTargetDestination(game.Player.Transform.Position + way);

        game.RunUntil(() => Vector3.Distance(officer.Transform.Position, game.Player.Transform.Position) < 1.5f, limit: 5);
    }
}
