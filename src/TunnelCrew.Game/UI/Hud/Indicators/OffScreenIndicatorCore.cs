namespace TunnelCrew.Game;

/// <summary>The geometry of the markers, in logical pixels.</summary>
public static class OffScreenIndicatorCore
{
    public static Vector3 GetScreenPosition(Camera mainCamera, Vector3 targetPosition) => mainCamera.WorldToScreen(targetPosition);

    public static bool IsTargetVisible(Vector3 screenPosition) =>
        screenPosition is { Z: > 0, X: > 0 and < Screen.Width, Y: > 0 and < Screen.Height };

    /// <summary>Moves a point to where the ray to it from the centre crosses the bounds; the angle is in radians.</summary>
    public static void GetArrowIndicatorPositionAndAngle(
        ref Vector3 screenPosition, out float angle, Vector3 screenCentre, Vector3 screenBounds)
    {
        // What lies behind the camera is projected mirrored.
        var offset = screenPosition - screenCentre;
        if (offset.Z < 0)
            offset = -offset;
        angle = MathF.Atan2(offset.Y, offset.X);

        // Not by the slope, whose sign is a matter of rounding for a thing straight above or below.
        var (sin, cos) = MathF.SinCos(angle);
        var reach = MathF.Min(screenBounds.X / MathF.Abs(cos), screenBounds.Y / MathF.Abs(sin));
        screenPosition = screenCentre + new Vector3(cos, sin, 0) * reach;
    }
}
