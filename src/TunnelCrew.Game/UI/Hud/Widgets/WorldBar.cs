namespace TunnelCrew.Game;

/// <summary>A hovering bar whose fill glides to each new value. It is enabled only while the fill is moving.</summary>
public abstract class WorldBar : WorldWidget
{
    float targetFill;

    protected WorldBar() => Enabled = false;

    /// <summary>The share that shows, from 0 to 1.</summary>
    protected abstract float Fill { get; set; }

    /// <summary>Whole bars per second.</summary>
    protected virtual float LerpSpeed => 1;

    protected void BeginHidden(float fill)
    {
        BeginHidden();
        Fill = fill;
        Enabled = false;
    }

    // Countdowns call this at every physics step, which is why it is not a tween.
    protected void FillTo(float ratio)
    {
        targetFill = float.IsNaN(ratio) ? 0 : Scalars.Clamp01(ratio);
        Enabled = true;
    }

    protected override void OnFrame()
    {
        var reach = LerpSpeed * Time.Delta;
        Fill = Math.Clamp(targetFill, Fill - reach, Fill + reach);
        Enabled = Fill != targetFill;
    }
}
