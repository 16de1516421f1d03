namespace TunnelCrew.Game;

/// <summary>The number of a plain hit: red when an opponent dealt it, otherwise white.</summary>
public sealed class DamageIndicator : PoppingIndicator
{
    public required UiLabel DamageText { get; init; }

    protected override void Show(AttackData attackData)
    {
        DamageText.Text = $"{(int)MathF.Floor(attackData.Damage)}";
        DamageText.Color = attackData.Attacker is CharacterEnemy ? Color.Red : Color.White;
    }
}
