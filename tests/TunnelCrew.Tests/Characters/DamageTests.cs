/*
 * Deals blows to officers, crates, a clerk and the player, and checks what follows: health,
 * floating numbers, flashes, swelling, death, posture and the fall. A test sets up a yard or
 * street, places its target and hits it through GetDamage with a blow made by the game. What a hit
 * changes at once is checked straight away; what takes time is checked after running the game for
 * some seconds. Where characters and crates must keep the same rule, one test reaches both through
 * IDamageable.
 */
namespace TunnelCrew.Tests;

public class DamageTests
{
    static readonly Vector3 OutOfReach = new(4, 0, 0);

    /// <summary>
    /// A null factor stands for the critical factor of the settings, and a null label for no
    /// floating text. A critical blow is an ordinary one to a crate, which loses 12.7 and shows 12:
    /// plain damage is cut to a whole number, not rounded to 13.
    /// </summary>
    [Theory]
    [InlineData(true, DamageType.Simple, false, 1, "12")]
    [InlineData(true, DamageType.Critical, false, null, "CRT!")]
    [InlineData(true, DamageType.Simple, true, 0, null)]
    [InlineData(false, DamageType.Critical, false, 1, "12")]
    [InlineData(false, DamageType.Simple, true, 0, null)]
    public void A_hit_costs_health_and_shows_its_number(bool isCharacter, DamageType type, bool isImmune, int? factor, string? label)
    {
        using var game = Sparring.InYard();
        IDamageable target = isCharacter ? game.PlaceOfficer(OutOfReach) : game.PlaceCrate(OutOfReach);
        target.HealthSystemBase.SetAsImmune(isImmune);

        target.GetDamage(game.Blow(12.7f, type: type));

        Assert.Equal(12.7f * (factor ?? SettingsConfiguration.GameSettings.CritDamageMagnitudeFactor), target.HealthLost, 0.01f);
        // A critical's text has its number on a second line, so only the first line is compared.
        // SingleOrDefault also fails the test if one hit shows two texts.
        Assert.Equal(label, Sparring.FloatingTexts().SingleOrDefault()?.Split('\n')[0]);
        // The bar comes up with a hit that costs health; an immune target keeps it hidden.
        Assert.Equal(!isImmune, target.UIHealthBar.HasActive);
        var health = target.HealthSystemBase;
        Assert.Equal(health.CurrentHealth / health.MaxHealth, target.UIHealthBar.FillBar.Value, 0.001f);
    }

    // The red edge is the player's only warning that he is being hit from off screen; a second hit in the flash does not restart it.
    [Fact]
    public void A_hit_on_the_player_flashes_the_edge_of_the_screen_red_and_it_fades_again()
    {
        using var game = Sparring.InYard();
        var edge = Stage.FindAll<UILowHPIndicator>().Single().Entity.Get<UiGroup>();
        Assert.Equal(0, edge.Alpha);

        game.Player.GetDamage(game.Blow(1));
        game.Run(0.5f);
        Assert.Equal(0.75f, edge.Alpha, 0.05f);
        // This hit lands half a second into the flash. The check comes 1.05 seconds after the
        // first hit but only 0.55 after this one, so a restarted flash would still be visible.
        game.Player.GetDamage(game.Blow(1));
        game.Run(0.55f);
        Assert.Equal(0, edge.Alpha, 0.01f);
    }

    [Theory]
    [InlineData(DamageType.Simple, 1)]
    [InlineData(DamageType.Critical, 0)]
    public void A_character_flashes_white_or_red_and_then_goes_dark_again(DamageType type, float green)
    {
        using var game = Sparring.InYard();
        var officer = game.PlaceOfficer(OutOfReach);

        officer.GetDamage(game.Blow(1, type: type));
        // Red is full in both flashes, so green tells them apart: 1 for the white one, 0 for the
        // red.
        Assert.Equal((1, green), (officer.SkinnedMeshRenderer.Material.Emission.R, officer.SkinnedMeshRenderer.Material.Emission.G));
        game.Run(0.2f);
        Assert.Equal(Color.Black, officer.SkinnedMeshRenderer.Material.Emission);
    }

    // A blow that lands while the last one still swells the figure must not leave it a size larger for good.
    [Fact]
    public void A_character_swells_at_each_of_quick_hits_and_ends_at_its_own_size()
    {
        using var game = Sparring.InYard();
        var officer = game.PlaceOfficer(OutOfReach);

        officer.GetDamage(game.Blow(1));
        game.Run(0.05f);
        Assert.True(officer.Transform.LocalScale.X > 1.02f);
        officer.GetDamage(game.Blow(1));
        game.Run(0.05f);
        // The upper bound catches a second swell that starts from the swollen size and adds to it.
        Assert.InRange(officer.Transform.LocalScale.X, 1.02f, 1.1f);
        game.Run(0.3f);

        Assert.Equal(Vector3.One, officer.Transform.LocalScale);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_thing_dies_once_at_exactly_no_health_and_takes_no_hits_afterwards(bool isCharacter)
    {
        using var game = Sparring.InYard();
        IDamageable target = isCharacter ? game.PlaceOfficer(OutOfReach, health: 20) : game.PlaceCrate(OutOfReach, health: 20);
        var deaths = 0;
        target.OnDie += _ => deaths++;

        target.GetDamage(game.Blow(20));
        Assert.True(target.HasDeath);
        // The blow carries far more posture damage than health damage, so it would show if the
        // dead could still be staggered.
        target.GetDamage(game.Blow(20, posture: 1000));

        Assert.Equal((1, 20), (deaths, target.HealthLost));
        // Nor is the fallen sent reeling.
        Assert.Empty(Stage.FindAll<BreakPostureIndicator>());
        // The fallen thing must also be removed from the world, within six seconds.
        game.RunUntil(() => !target.DamageableTransform.IsAlive, limit: 6);
    }

    // A prop is made before it is started, and a blow that lands in between must not find it half built. It leaves no
    // trace, so the prop, once started, takes blows from its full health and shows only those.
    [Fact]
    public void A_thing_hit_before_it_is_started_shrugs_the_hit_off()
    {
        using var game = Sparring.InYard();
        var crate = game.PlaceCrate(OutOfReach, isStarted: false, health: 20);

        // Record.Exception returns null when nothing is thrown, which is what the comparison below
        // expects.
        var fault = Record.Exception(() => crate.GetDamage(game.Blow(20)));
        crate.Initialize();
        // 19 is one short of the full health of 20, so the crate survives only if the earlier blow
        // of 20 left nothing behind.
        crate.GetDamage(game.Blow(19));

        Assert.Equal((null, false, 19f), (fault, crate.HasDeath, crate.HealthLost));
        Assert.Equal(["19"], Sparring.FloatingTexts().Select(text => text.Split('\n')[0]));
    }

    /// <summary>
    /// The posture must go past the break point, not just reach it: two blows of 0.5 make exactly 1
    /// and hold, so a third is needed, while two of 0.51 make 1.02 and break it.
    /// </summary>
    [Theory]
    [InlineData(0.4f, 3)]
    [InlineData(0.5f, 3)]
    [InlineData(0.51f, 2)]
    [InlineData(2, 1)]
    public void Posture_breaks_once_it_is_past_the_break_point_and_then_starts_afresh(float shareOfBreakPoint, int hits)
    {
        using var game = Sparring.InYard();
        var officer = game.PlaceOfficer(OutOfReach);
        var posture = officer.PostureSystemBase;
        var blow = game.Blow(1, posture.PostureBreakPoint * shareOfBreakPoint);

        for (var hit = 0; hit < hits; hit++)
        {
            // Checked before every blow, so that a break which comes too early fails too.
            Assert.True(officer.AttackSystemBase.CanAttack);
            officer.GetDamage(blow);
        }
        Assert.False(officer.AttackSystemBase.CanAttack);

        var gathered = posture.CurrentPosture;
        // While the posture is broken a further blow adds nothing, so it cannot draw out the
        // stagger; once the officer can attack again, the count is back at 0.
        officer.GetDamage(blow);
        Assert.Equal(gathered, posture.CurrentPosture);
        game.RunUntil(() => officer.AttackSystemBase.CanAttack, limit: 2);
        Assert.Equal(0, posture.CurrentPosture);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_fallen_opponent_is_thrown_back_and_lies_on_the_floor(bool isInPrison)
    {
        using var game = isInPrison ? Sparring.InYard() : Sparring.InStreet();
        var officer = game.PlaceOfficer(new Vector3(2, 0, 0), health: 1);
        var chest = officer.RagdollController.AddImpactBody.Transform;
        game.Step();
        var stood = chest.Position;

        officer.GetDamage(game.Blow(1));
        game.Run(4.5f);

        // Back means along +X here. The height is bounded from below as well, so a body that sinks
        // through the floor fails.
        Assert.InRange(chest.Position.X - stood.X, 0.5f, 6);
        Assert.InRange(chest.Position.Y, 0, 0.5f);
    }

    [Fact]
    public void A_hat_flies_off_at_the_first_hit_and_lands_on_the_floor()
    {
        using var game = Sparring.InStreet();
        var clerk = game.PlaceOpponent(Cast.Enemies[0], new Vector3(7.5f, 0, 0));
        clerk.EquipHat(Cast.Hats[0]);
        var hat = clerk.Entity.GetInChildren<DroppableHat>();
        game.Run(0.5f);
        // The hat must first be seen at head height, or one that was never worn would pass the
        // check on the floor.
        Assert.True(hat.Transform.Position.Y > 1.4f);

        clerk.GetDamage(game.Blow(1));
        game.Run(3.5f);

        Assert.InRange(hat.Transform.Position.Y, 0, 0.6f);
        // The hat is still there when it has landed and is gone within one more second.
        game.RunUntil(() => !hat.IsAlive, limit: 1);
    }
}
