namespace TunnelCrew.Game;

/// <summary>Keeps a sign in the level turned so that the player can read it.</summary>
public sealed class LookAtCamera : Component
{
    Camera? camera;

    protected override void OnEnabled() => camera = Camera.Main;

    protected override void OnFrame()
    {
        if (camera.Exists())
            Transform.Rotation = Rotations.Look(Transform.Position - camera.Transform.Position);
    }
}
