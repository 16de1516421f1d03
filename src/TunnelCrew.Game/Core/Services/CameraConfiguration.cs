namespace TunnelCrew.Game;

public enum CameraTypes
{
    PrisonCamera,
    HeistCamera,
    BridgeCamera,
    FocusCamera,
}

/// <summary>The virtual camera that serves for one kind of view.</summary>
public readonly record struct CameraConfiguration(CameraTypes CameraTypes, VirtualCamera VirtualCamera);
