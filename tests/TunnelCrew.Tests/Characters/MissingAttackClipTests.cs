/*
 * Gives the player a tool built by hand with an empty set of clip overrides, then takes it through
 * activation, one swing and putting away. Activation has to log the missing clip and still finish
 * its work, which shows in the active entity, the animator's speed factor and a swing that can
 * end.
 */
namespace TunnelCrew.Tests;

/// <summary>A weapon whose clips were authored without the attack, taken up all the same.</summary>
public class MissingAttackClipTests
{
    [Fact]
    public void A_weapon_without_an_attack_clip_is_logged_and_taken_up_whole_at_a_default_pace()
    {
        using var game = Sparring.InYard();
        var player = game.Player;
        var tool = new Entity("Bent spoon").Add(new CloseRangeTool { WeaponBaseData = BentSpoon(fireRate: 2) });
        tool.Transform.SetParent(player.Transform);
        tool.Initialize(player);
        player.AttackSystemBase.RemoveCurrentWeapon();

        tool.ActivateWeapon(player.AttackSystemBase);

        game.ExpectError($"has no clip in place of {AnimationKeyContainer.PlaceHolder_Attack}");
        Assert.True(tool.Entity.IsActive);
        // With no clip to measure, the speed factor is the plain fire rate, 2.
        Assert.Equal(2f, player.CombatCharacterAnimationController.CharacterAnimator.GetFloat(AnimationKeyContainer.FirerateSpeedFactor));

        // The clip events reach it: the end of a swing lets it swing again.
        tool.StartAttack();
        player.AnimatorEventControllerCombatCharacter.AttackEnd();
        Assert.False(tool.HasAttack);

        tool.DeactivateWeapon();
        Assert.False(tool.Entity.IsActive);
    }

    static DiggingToolData BentSpoon(float fireRate)
    {
        var spoon = Tools.Spoon;
        // Radar, level stats, sounds and particles are borrowed from the spoon, so the tool is
        // complete but for its clips.
        return new DiggingToolData
        {
            ID = "5b0f8f0e-93d4-4c55-9f3e-2f1d8a7c6e41",
            Name = "Bent spoon",
            WeaponName = "Bent spoon",
            ShopIcon = spoon.ShopIcon,
            OverrideController = new ClipOverrides(),
            TargetRadar = spoon.TargetRadar,
            WeaponLevelStats = spoon.WeaponLevelStats,
            WeaponFireRate = fireRate,
            SfxData = spoon.SfxData,
            HitSlashParticle = spoon.HitSlashParticle,
            HitImpactParticle = spoon.HitImpactParticle,
        };
    }
}
