namespace TunnelCrew.Content;

/// <summary>Throws confetti once the last gate is down, and again on every later visit.</summary>
sealed class Celebration(BreakableProp gate) : Component
{
    protected override void OnFrame()
    {
        if (gate is { IsAlive: true, HasDeath: false, Entity.IsActive: true })
            return;
        Enabled = false;
        Effects.Confetti.CreateAt(Transform.Position, Transform).Play();
    }
}
