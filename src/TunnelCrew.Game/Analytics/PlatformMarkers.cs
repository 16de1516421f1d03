namespace TunnelCrew.Game;

/// <summary>Marks the entity that stands for a social network's client. The game talks to none.</summary>
public sealed class SocialManager : Component;

/// <summary>Marks the entity that stands for signing in to an app store. The game needs no account.</summary>
public sealed class StoreSignInManager : Component;

/// <summary>Marks the entity that stands for asking leave to track the player. Nothing is tracked across apps.</summary>
public sealed class AttPermissionRequest : Component;
