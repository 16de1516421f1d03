namespace TunnelCrew.Content;

/// <summary>Where a shot leaves each of the weapon models, measured from its grip.</summary>
public static class Muzzles
{
    public static readonly Vector3 Slingshot = new(0, 0.46f, 0.1f);
    public static readonly Vector3 Revolver = new(0, 0.24f, 0.72f);
    public static readonly Vector3 Nailgun = new(0, 0.27f, 0.72f);
    public static readonly Vector3 Shotgun = new(0, 0.2f, 1.05f);
    public static readonly Vector3 TommyGun = new(0, 0.21f, 1.08f);
    public static readonly Vector3 Bazooka = new(0, 0.34f, 0.95f);
    public static readonly Vector3 Pistol = new(0, 0.21f, 0.52f);
}
