namespace TunnelCrew.Content;

/// <summary>
/// Keeps the guards from seeing and shooting through the front door while it stands. It comes up only after the paths have been
/// baked, because those must lead through the doorway.
/// </summary>
sealed class DoorShield(Collider wall) : Component
{
    protected override void OnCreated() => wall.Enabled = false;

    protected override void OnStart() => wall.Enabled = true;
}
