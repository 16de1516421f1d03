namespace TunnelCrew.Game;

/// <summary>Pops up over whatever is hit: the front fill drops at once and a trailing one shows what the blow took.</summary>
public sealed class UIHealthBar : WorldBar
{
    const float SecondsShownAfterHit = 1.5f;

    public required UiSlider FillBar { get; init; }

    public required UiSlider FillLerpBar { get; init; }

    public IDamageable Damageable { get; private set; } = null!;

    protected override Transform? Anchor => Damageable.HpBarTransform;

    protected override float Height => 0;

    protected override float LerpSpeed => 0.75f;

    protected override float Fill
    {
        get => FillLerpBar.Value;
        set => FillLerpBar.Value = value;
    }

    public void Initialize(IDamageable damageable)
    {
        Damageable = damageable;
        FillBar.Value = 1;
        BeginHidden(fill: 1);
    }

    public void SetUIHealth()
    {
        ShowUI();
        var health = Damageable.HealthSystemBase;
        FillBar.Value = health.CurrentHealth / health.MaxHealth;
        FillTo(FillBar.Value);
        HideAfter(SecondsShownAfterHit);
    }
}
