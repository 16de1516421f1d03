namespace TunnelCrew.Game;

/// <summary>The gunsmith, who welds while he works.</summary>
public sealed class WeaponCrafterNPC : CharacterSegmentNpc
{
    public required ParticleEffect WeldingParticle { get; init; }

    protected override string Plea => "Hey, I’m your weapon guy!";

    public override void Initialize()
    {
        base.Initialize();
        WorkEvents.OnCraftStart += OnCraftStart;
        WorkEvents.OnCraftEnd += OncraftEnd;
    }

    public override void Deinitialize()
    {
        base.Deinitialize();
        WorkEvents.OnCraftStart -= OnCraftStart;
        WorkEvents.OnCraftEnd -= OncraftEnd;
    }

    public override void StopCraft()
    {
        base.StopCraft();
        // A craft can end in mid-weld, before the clip reaches the event that puts the torch out.
        OncraftEnd();
    }

    public void OnCraftStart() => WeldingParticle.Play();

    public void OncraftEnd() => WeldingParticle.Stop();
}
