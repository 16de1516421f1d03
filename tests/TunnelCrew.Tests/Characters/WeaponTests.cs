namespace TunnelCrew.Tests;

public class WeaponTests
{
    public static TheoryData<int> Guns => [.. Enumerable.Range(0, Weapons.All.Count)];

    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    [InlineData(9)]
    public void A_tool_fells_a_guard_in_about_six_seconds_whatever_its_quality(int quality)
    {
        using var game = Sparring.InYard();
        game.Player.AttackSystemBase.ActivateWeapon(Tools.All[quality]);
        var guard = game.PlaceOfficer(new Vector3(1.2f, 0, 0), health: 20 * Tools.All[quality].WeaponDPS);

        Assert.InRange(game.RunUntil(() => guard.HasDeath), 5.5f, 6.7f);
    }

    // Crates have no weak spots, so what they lose is the plain figure; and the player goes on firing once he faces one.
    [Theory]
    [MemberData(nameof(Guns))]
    public void A_gun_deals_its_damage_a_second_from_point_blank_to_full_range(int place)
    {
        var gun = Weapons.All[place];
        using var game = Sparring.InStreet(gun);

        foreach (var distance in (float[])[0.9f, -3, gun.FireDistance])
        {
            var crate = game.PlaceCrate(new Vector3(distance, 0, 0), health: 1e5f);
            game.RunUntil(() => crate.HealthLost > 0, limit: 3);
            var before = crate.HealthLost;
            game.Run(10);
            Assert.InRange((crate.HealthLost - before) / 10 / gun.WeaponDPS, 0.89f, 1.11f);
            crate.Death(game.Blow(0));
        }
    }

    [Theory]
    [InlineData(0, 1.4f)]
    [InlineData(1, 5)]
    [InlineData(2, -1.4f)]
    [InlineData(3, -5)]
    public void Every_enemy_turns_on_a_player_in_reach_and_deals_its_given_damage_at_its_handicapped_rate(int kind, float distance)
    {
        using var game = Sparring.InStreet();
        game.Player.AttackSystemBase.RemoveCurrentWeapon();
        foreach (var member in game.Heist.CharacterAllies)
            member.CharacterCollider.Enabled = false;
        var enemy = game.PlaceOpponent(Cast.Enemies[kind], new Vector3(distance, 0, 0), dps: 6);
        var data = enemy.AICharacterData;

        game.RunUntil(() => game.Player.HealthLost > 0, limit: 3);

        var rate = data.UsedWeaponData.WeaponFireRate * data.EnemyWeaponStatsModifierData.FireRateReductionFactor;
        Assert.Equal(6 / rate, game.Player.HealthLost, 0.01f);
        Assert.Equal(0, game.Player.PostureSystemBase.CurrentPosture);
    }

    [Theory]
    [InlineData(true, 0.5f)]
    [InlineData(false, 3.5f)]
    public void A_shot_that_meets_a_wall_or_nothing_goes_back_to_the_pool(bool hasWall, float seconds)
    {
        using var game = Sparring.InStreet();
        var sky = Vector3.UnitY * 20;
        if (hasWall)
            game.PlaceWall(sky + Vector3.UnitX * 5, new Vector3(0.1f, 4, 4));
        var shot = Pool.Spawn(Projectiles.Bullet);
        (shot.Transform.Position, shot.Transform.Rotation) = (game.Player.Transform.Position + sky, Rotations.Yaw(90));

        shot.Initialize(game.Blow(1));
        game.RunUntil(() => !shot.Entity.IsActive, seconds);

        Assert.Same(shot, Pool.Spawn(Projectiles.Bullet));
    }

    [Fact]
    public void A_shot_flies_on_past_a_wall_that_it_only_grazes()
    {
        using var game = Sparring.InStreet();
        var start = game.Player.Transform.Position + Vector3.UnitY * 20;
        game.PlaceWall(new Vector3(1, 20, 2.1f), new Vector3(4, 4, 4));
        var shot = Pool.Spawn(Projectiles.Bullet);
        (shot.Transform.Position, shot.Transform.Rotation) = (start, Rotations.Yaw(90));

        shot.Initialize(game.Blow(1));
        game.Run(0.5f);

        Assert.True(shot.Entity.IsActive && shot.Transform.Position.X > start.X + 5);
    }

    [Fact]
    public void The_gun_sets_the_players_health_and_the_ring_that_shows_its_range()
    {
        using var game = TestGame.InHeist(4);
        var gun = (LongRangeWeaponData)game.Player.AttackSystemBase.ActiveWeapon!.WeaponBaseData;
        var ring = game.Player.Entity.GetInChildren<ShotRangeIndicator>();

        Assert.NotEqual(Inmate.Data.Health, gun.CharacterHealth);
        Assert.Equal(gun.CharacterHealth, game.Player.HealthSystemBase.MaxHealth);
        Assert.Equal(gun.FireDistance, ring.SpriteRenderer.Size.X * ring.Transform.WorldScale.X / 2, 0.01f);
    }
}
