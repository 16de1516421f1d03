namespace TunnelCrew.Game;

/// <summary>The number of a critical hit.</summary>
public sealed class CritDamageIndicator : PoppingIndicator
{
    public required UiLabel DamageText { get; init; }

    /// <summary>For a hit on the player's side.</summary>
    public required Color TargetPlayerColor { get; init; }

    public required Color TargetOpponentColor { get; init; }

    protected override void Show(AttackData attackData)
    {
        DamageText.Text = $"CRT!\n{Rounding.HalfToEven(attackData.Damage)}";
        DamageText.Color = attackData.Attacker is CharacterEnemy ? TargetPlayerColor : TargetOpponentColor;
    }
}
