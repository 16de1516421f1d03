namespace TunnelCrew.Engine;

/// <summary>Where a camera stands, how it is turned and how wide it sees.</summary>
readonly record struct CameraShot(Vector3 Position, Quaternion Rotation, float FieldOfView)
{
    public CameraShot BlendedTo(CameraShot other, float share) => new(
        Vector3.Lerp(Position, other.Position, share),
        Quaternion.Slerp(Rotation, other.Rotation, share),
        float.Lerp(FieldOfView, other.FieldOfView, share));
}
