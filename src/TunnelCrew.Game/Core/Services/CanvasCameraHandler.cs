namespace TunnelCrew.Game;

/// <summary>Gives the screen canvas on its entity the interface's camera.</summary>
public sealed class CanvasCameraHandler : Component
{
    protected override void OnCreated() =>
        Entity.Get<UiCanvas>().Camera = ServiceProvider.GetService<CameraService>()?.UICamera ?? CameraService.FindUICamera();
}
