namespace TunnelCrew.Tests;

public class WeaponTests
{
    public static TheoryData<int> Guns => [.. Enumerable.Range(0, Weapons.All.Count)];

    // One of each swing: a scoop, a chop and a drill, from the first tool to the last.
    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    [InlineData(9)]
    public void A_tool_deals_its_damage_a_second(int quality)
    {
        var tool = Tools.All[quality];
        using var game = Sparring.InYard();
        game.Player.AttackSystemBase.ActivateWeapon(tool);
        var crate = game.PlaceCrate(new Vector3(1.2f, 0, 0), health: 1e6f);

        Assert.InRange(DamageASecond(game, () => crate.HealthLost) / tool.WeaponDPS, 0.93f, 1.07f);
    }

    // A guard's health is measured against the tool in hand, so he takes as long to fell late in the game as at its start.
    [Theory]
    [InlineData(0)]
    [InlineData(6)]
    public void The_corridor_guard_falls_to_the_tool_in_hand_in_about_six_seconds(int quality)
    {
        var tool = Tools.All[quality];
        using var game = TestGame.InPrison(() =>
        {
            Tools.Spoon.ClearSelection();
            tool.SetUnlockAndSelect();
        });
        Assert.Same(tool, game.Tool);
        var guard = Stage.FindAll<CharacterPolice>().Single();

        game.HeadFor(new Place(PrisonMap.CorridorGuard), () => guard.HealthLost > 0, "the guard");
        var towards = MathF.Sign(guard.Transform.Position.X - game.Player.Transform.Position.X);
        var fight = game.Keep(() => game.Push(new Vector2(towards, 0)), () => guard.HasDeath, limit: 12, "the guard to fall");

        Assert.InRange(fight, 5, 6.5f);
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

    // A person, unlike a crate, takes criticals: a share of the shots, as the gun's level says, hits half as hard again.
    [Fact]
    public void A_gun_s_shots_at_a_person_are_critical_as_often_as_its_level_says()
    {
        var gun = Weapons.TommyGun;
        using var game = Sparring.InStreet(gun);
        var officer = game.PlaceOfficer(new Vector3(2, 0, 0), health: 1e7f);
        List<float> hits = [];
        var before = 0f;
        for (var frame = 0; frame < 60 * 30; frame++)
        {
            game.Step();
            if (officer.HealthLost > before)
                hits.Add(officer.HealthLost - before);
            before = officer.HealthLost;
        }

        var plain = hits.Min();
        var factor = SettingsConfiguration.GameSettings.CritDamageMagnitudeFactor;
        // Each hit is counted in whole points.
        Assert.All(hits, hit => Assert.True(Math.Abs(hit - plain) < 1 || Math.Abs(hit - plain * factor) < 1, $"{hit} of {plain}"));
        var share = (float)hits.Count(hit => hit > plain * 1.25f) / hits.Count;
        Assert.InRange(hits.Count, 100, int.MaxValue);
        Assert.InRange(share, gun.CritChance / 2, gun.CritChance * 2);
    }

    // In a firefight every gun going off would be a din, so only the player's own is heard, and only it shakes the pad.
    [Fact]
    public void Only_the_players_own_gun_is_heard_and_felt()
    {
        var (audio, motor) = (new RecordingOutput(), new RecordingMotor());
        using var game = Sparring.InStreet(platform: new Platform { Audio = audio, HapticMotor = motor });
        game.Player.AttackSystemBase.RemoveCurrentWeapon();
        foreach (var member in game.Heist.CharacterAllies)
            member.CharacterCollider.Enabled = false;
        var watchman = game.PlaceOpponent(Cast.Enemies[1], new Vector3(5, 0, 0), dps: 1);
        var theirs = Assert.IsType<Sound>(watchman.AICharacterData.UsedWeaponData.SfxData?.SfxClip);

        game.RunUntil(() => game.Player.HealthLost > 0, limit: 3);
        game.Run(2);
        Assert.DoesNotContain(audio.Voices, voice => voice.Sound == theirs);
        Assert.DoesNotContain(HapticPreset.HeavyImpact, motor.Played);

        watchman.Death(game.Blow(0));
        game.Player.AttackSystemBase.ActivateWeapon(Weapons.Slingshot);
        var crate = game.PlaceCrate(new Vector3(2, 0, 0));
        game.RunUntil(() => crate.HealthLost > 0, limit: 3);
        Assert.Contains(audio.Voices, voice => voice.Sound == Weapons.Slingshot.SfxData!.SfxClip);
        Assert.Contains(HapticPreset.HeavyImpact, motor.Played);
    }

    // The clerk and the bouncer swing bats, the watchman and the bank guard shoot.
    [Theory]
    [InlineData(0, 1.4f)]
    [InlineData(1, 5)]
    [InlineData(2, -1.4f)]
    [InlineData(3, -5)]
    public void Every_enemy_turns_on_a_player_in_reach_and_deals_the_damage_a_second_that_the_heist_gives_it(int kind, float distance)
    {
        using var game = Sparring.InStreet();
        game.Player.AttackSystemBase.RemoveCurrentWeapon();
        foreach (var member in game.Heist.CharacterAllies)
            member.CharacterCollider.Enabled = false;
        var enemy = game.PlaceOpponent(Cast.Enemies[kind], new Vector3(distance, 0, 0), dps: 6);
        var data = enemy.AICharacterData;

        // Each blow is a share of that figure at the enemy's handicapped rate, and leaves the player's posture alone.
        game.RunUntil(() => game.Player.HealthLost > 0, limit: 3);
        var rate = data.UsedWeaponData.WeaponFireRate * data.EnemyWeaponStatsModifierData.FireRateReductionFactor;
        Assert.Equal(6 / rate, game.Player.HealthLost, 0.01f);
        Assert.Equal(0, game.Player.PostureSystemBase.CurrentPosture);

        Assert.InRange(DamageASecond(game, () => game.Player.HealthLost) / 6, 0.93f, 1.07f);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    [InlineData(9)]
    public void A_guard_reels_at_the_fifth_blow_whatever_tool_deals_it(int quality)
    {
        using var game = Sparring.InYard();
        game.Player.AttackSystemBase.ActivateWeapon(Tools.All[quality]);
        var guard = game.PlaceOfficer(new Vector3(1.2f, 0, 0), health: 1e6f);
        var (blows, lost) = (0, 0f);

        game.RunUntil(() =>
        {
            if (guard.HealthLost > lost)
                (blows, lost) = (blows + 1, guard.HealthLost);
            return !guard.PostureSystemBase.HasPostureExist;
        }, limit: 6);

        Assert.Equal(5, blows);
    }

    [Fact]
    public void A_posted_officer_swings_his_baton_for_the_damage_a_second_that_he_is_given()
    {
        using var game = Sparring.InYard();
        // Struck back, he would reel at every fifth blow and lose his swings.
        game.Player.AttackSystemBase.RemoveCurrentWeapon();
        var officer = game.PlaceOpponent(Cast.Police[0], new Vector3(1.2f, 0, 0), dps: 6);
        officer.AttackSystemBase.TargetRadar!.RotateRadar(MovementDirections.Right);
        Assert.Same(Sidearms.Baton, officer.AttackSystemBase.ActiveWeapon!.WeaponBaseData);

        Assert.InRange(DamageASecond(game, () => game.Player.HealthLost) / 6, 0.93f, 1.07f);
    }

    [Theory]
    [InlineData(true, 0.75f)]
    [InlineData(false, 3.5f)]
    public void A_shot_that_meets_a_wall_or_nothing_goes_back_to_the_pool(bool hasWall, float seconds)
    {
        using var game = Sparring.InStreet();
        var sky = Vector3.UnitY * 20;
        // Well down the street, so that the shot must look far ahead to know the wall for what it is.
        if (hasWall)
            game.PlaceWall(sky + Vector3.UnitX * 12, new Vector3(0.1f, 4, 4));
        var shot = Pool.Spawn(Projectiles.Bullet);
        (shot.Transform.Position, shot.Transform.Rotation) = (game.Player.Transform.Position + sky, Rotations.Yaw(90));

        shot.Initialize(game.Blow(1));
        game.RunUntil(() => !shot.Entity.IsActive, seconds);

        // A fast shot is already beyond the wall in the frame that it meets it, and bursts on the near side all the same.
        if (hasWall)
            Assert.InRange(shot.Transform.Position.X - game.Player.Transform.Position.X, 11, 12 - 0.05f);
        Assert.Same(shot, Pool.Spawn(Projectiles.Bullet));
    }

    [Fact]
    public void A_shot_flies_at_its_speed_on_past_a_wall_that_it_only_grazes()
    {
        using var game = Sparring.InStreet();
        var start = game.Player.Transform.Position + Vector3.UnitY * 20;
        game.PlaceWall(new Vector3(1, 20, 2.1f), new Vector3(4, 4, 4));
        var shot = Pool.Spawn(Projectiles.Bullet);
        (shot.Transform.Position, shot.Transform.Rotation) = (start, Rotations.Yaw(90));

        shot.Initialize(game.Blow(1));
        game.Run(0.5f);

        Assert.True(shot.Entity.IsActive);
        Assert.Equal(start.X + shot.ProjectileSpeed * 0.5f, shot.Transform.Position.X, shot.ProjectileSpeed * 0.05f);
    }

    // A shooter who stands against a wall pokes his muzzle through it, and the shot must still meet the wall.
    [Fact]
    public void A_shot_whose_muzzle_is_through_a_wall_bursts_on_it()
    {
        using var game = Sparring.InStreet();
        var sky = Vector3.UnitY * 20;
        game.PlaceWall(sky + Vector3.UnitX * 0.5f, new Vector3(0.1f, 4, 4));
        var shot = Pool.Spawn(Projectiles.Bullet);
        (shot.Transform.Position, shot.Transform.Rotation) = (game.Player.Transform.Position + sky + Vector3.UnitX, Rotations.Yaw(90));

        shot.Initialize(game.Blow(1));
        game.Run(0.2f);

        Assert.False(shot.Entity.IsActive);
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

    // The end of a swing is heard only by the weapon that began it: put away half way, it must end the swing itself.
    [Fact]
    public void A_tool_put_away_in_the_middle_of_a_swing_leaves_the_figure_at_rest()
    {
        using var game = Sparring.InYard();
        var attack = game.Player.AttackSystemBase;
        var animator = game.Player.CombatCharacterAnimationController.CharacterAnimator;
        var crate = game.PlaceCrate(new Vector3(0.9f, 0, 0));
        game.RunUntil(() => attack.ActiveWeapon!.HasAttack, limit: 2);
        Assert.True(animator.GetBool(AnimationKeyContainer.HasAttack));

        attack.RemoveCurrentWeapon();
        game.Run(1);

        Assert.False(animator.GetBool(AnimationKeyContainer.HasAttack));
        Assert.Equal(0, crate.HealthLost);
    }

    /// <summary>Counted over ten seconds from the first hit, so that the wind-up of the first swing is left out.</summary>
    static float DamageASecond(TestGame game, Func<float> lost)
    {
        game.RunUntil(() => lost() > 0, limit: 3);
        var before = lost();
        game.Run(10);
        return (lost() - before) / 10;
    }
}
