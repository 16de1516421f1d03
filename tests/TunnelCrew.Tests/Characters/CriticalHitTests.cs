namespace TunnelCrew.Tests;

/// <summary>A critical hit deals more than its weapon's blow, and says so over the one who took it, to the nearest whole.</summary>
public class CriticalHitTests
{
    [Theory]
    [InlineData(22.5f, "22")]
    [InlineData(25.5f, "26")]
    [InlineData(24.4f, "24")]
    [InlineData(24.6f, "25")]
    public void A_critical_hit_shows_what_it_dealt_rounded_half_to_even(float dealt, string shown)
    {
        using var game = Sparring.InYard();
        var officer = game.PlaceOfficer(new Vector3(4, 0, 0));
        var factor = SettingsConfiguration.GameSettings.CritDamageMagnitudeFactor;

        officer.GetDamage(game.Blow(dealt / factor, type: DamageType.Critical));

        Assert.Equal(dealt, officer.HealthLost, 0.001f);
        Assert.Equal($"CRT!\n{shown}", Assert.Single(Sparring.FloatingTexts()));
    }
}
