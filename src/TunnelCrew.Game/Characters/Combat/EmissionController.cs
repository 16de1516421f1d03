/*
 * Colours the emission of the entity's materials for a while, then puts back the colour read from
 * the first of them at creation. A hit paints them all at once and a routine restores them after a
 * fixed time, while a highlight glides them to white and back in a looping sequence. Both work
 * through Materials, which a subclass may override, and each keeps its own handle, so a new run
 * ends the last of its own kind.
 */
namespace TunnelCrew.Game;

/// <summary>Lights a thing up for a moment when it is hit, or pulses it when a mission points it out.</summary>
public class EmissionController : Component
{
    const float PlainSeconds = 0.1f;
    const float AlarmingSeconds = 0.15f;

    List<Material> materials = [];
    Color originalEmissionColor = Color.Clear;
    Routine? emissionRoutine;
    Sequence? hlSequence;

    public Color HitColor { get; init; } = Color.White;

    public Color CritHitColor { get; init; } = Color.Red;

    public string ShaderKey { get; init; } = Material.EmissionKey;

    protected virtual IReadOnlyList<Material> Materials => materials;

    public void EmissionActivate(DamageType emissionType)
    {
        if (emissionType == DamageType.Critical)
            EmissionActivate(CritHitColor);
        else
            Flash(HitColor, PlainSeconds);
    }

    public void EmissionActivate(Color color) => Flash(color, AlarmingSeconds);

    /// <summary>To white and back so many times, over the duration in all.</summary>
    public void HighlightEmission(float duration, int flashCount)
    {
        hlSequence?.Kill();
        // AppendGlide reads the first material, so an empty list must stop here.
        if (Materials.Count == 0)
            return;
        // Each flash is two glides: 3 seconds with 3 flashes gives 0.5 seconds each way.
        var half = duration / flashCount / 2;
        hlSequence = Tweens.Sequence(this);
        AppendGlide(hlSequence, Color.White, half);
        AppendGlide(hlSequence, originalEmissionColor, half);
        hlSequence.Looping(LoopMode.Restart, flashCount);
    }

    protected override void OnCreated()
    {
        var views = Entity.FindAllInChildren<MeshView>(includeInactive: true);
        // Meshes may share a material, so each is kept once.
        materials = [.. views.Select(view => view.Material).Distinct().Where(material => material.HasColor(ShaderKey))];
        if (Materials.Count > 0)
            originalEmissionColor = Materials[0].GetColor(ShaderKey);
    }

    void Flash(Color color, float duration)
    {
        // An older routine left running would restore the colour in the middle of the new flash.
        emissionRoutine?.Stop();
        emissionRoutine = StartRoutine(FlashEmission(color, duration));
    }

    IEnumerator<Wait> FlashEmission(Color color, float duration)
    {
        Paint(color);
        yield return Wait.Seconds(duration);
        Paint(originalEmissionColor);
    }

    void Paint(Color color)
    {
        foreach (var material in Materials)
            material.SetColor(ShaderKey, color);
    }

    void AppendGlide(Sequence sequence, Color to, float seconds)
    {
        // The first glide is appended and the others join it, so the materials change together and
        // not in turn.
        sequence.Append(Glide(Materials[0]).WithEase(Ease.InOutSine));
        foreach (var material in Materials.Skip(1))
            sequence.Join(Glide(material).WithEase(Ease.OutSine));

        Tween Glide(Material material) =>
            Tweens.Color(this, () => material.GetColor(ShaderKey), color => material.SetColor(ShaderKey, color), to, seconds);
    }
}
