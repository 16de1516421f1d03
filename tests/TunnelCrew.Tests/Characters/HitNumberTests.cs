/*
 * Hands single blows straight to GetDamage and reads the one floating label that comes of each,
 * first for its text and then for its colour. ColourFor gives the expected colour: fixed for
 * simple hits, read from the indicator's prototype for critical ones.
 */
namespace TunnelCrew.Tests;

/// <summary>Every hit pops its number over the one who took it, coloured by the side that dealt it.</summary>
public class HitNumberTests
{
    static readonly Vector3 OutOfReach = new(4, 0, 0);

    [Theory]
    [InlineData(22.5f, "22")]
    [InlineData(25.5f, "26")]
    [InlineData(24.4f, "24")]
    [InlineData(24.6f, "25")]
    public void A_critical_hit_shows_what_it_dealt_rounded_half_to_even(float dealt, string shown)
    {
        using var game = Sparring.InYard();
        var officer = game.PlaceOfficer(OutOfReach);
        var factor = SettingsConfiguration.GameSettings.CritDamageMagnitudeFactor;

        // A critical blow is multiplied by the factor, so dividing first makes the health lost
        // come out as dealt. Only the label is rounded: 22.5 is lost in full but shown as 22, and
        // 25.5 as 26.
        officer.GetDamage(game.Blow(dealt / factor, type: DamageType.Critical));

        Assert.Equal(dealt, officer.HealthLost, 0.001f);
        Assert.Equal($"CRT!\n{shown}", Assert.Single(Sparring.FloatingTexts()));
    }

    [Theory]
    [InlineData(DamageType.Simple, false)]
    [InlineData(DamageType.Simple, true)]
    [InlineData(DamageType.Critical, false)]
    [InlineData(DamageType.Critical, true)]
    public void A_number_is_coloured_by_whether_an_opponent_or_the_player_s_side_dealt_it(DamageType type, bool isByOpponent)
    {
        using var game = Sparring.InYard();
        var officer = game.PlaceOfficer(OutOfReach);
        var (target, attacker) = isByOpponent ? ((IDamageable)game.Player, (IAttackable)officer) : (officer, game.Player);

        target.GetDamage(game.Blow(5, type: type) with { Attacker = attacker });

        var label = Assert.Single(Stage.FindAll<BaseIndicator>().SelectMany(sign => sign.Entity.FindAllInChildren<UiLabel>()));
        Assert.Equal(ColourFor(type, isByOpponent), label.Color);
    }

    static Color ColourFor(DamageType type, bool isByOpponent)
    {
        if (type == DamageType.Simple)
            return isByOpponent ? Color.Red : Color.White;
        var crit = (CritDamageIndicator)FloatingIndicators.All.Single(sign => sign.Prototype is CritDamageIndicator).Prototype;
        // Were the two colours the same, the comparison could not tell the sides apart.
        Assert.NotEqual(crit.TargetPlayerColor, crit.TargetOpponentColor);
        // The colours are named after the one who is hit, so a blow by an opponent takes the
        // player's.
        return isByOpponent ? crit.TargetPlayerColor : crit.TargetOpponentColor;
    }
}
