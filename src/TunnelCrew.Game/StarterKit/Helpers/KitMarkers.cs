namespace TunnelCrew.Game;

/// <summary>Marks the entity that stands for a scene's camera events.</summary>
public sealed class CameraEvents : Component;

/// <summary>Marks the entity that stands for the way into a settings scene.</summary>
public sealed class SettingsSceneTransition : Component;

/// <summary>Marks the entity that stands for a kind of sound.</summary>
public sealed class SoundTypeController : Component;
