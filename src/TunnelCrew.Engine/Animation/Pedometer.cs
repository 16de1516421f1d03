namespace TunnelCrew.Engine;

/// <summary>
/// Tells a puppeteer how fast its figure really travels, along this entity's own axes and in its own units. Strides that
/// are timed by it keep their feet on the ground at any speed and any size, and stop at a wall.
/// </summary>
public sealed class Pedometer(Puppeteer puppeteer) : Component
{
    const string Sideways = "PaceX";
    const string Upward = "PaceY";
    const string Forward = "PaceZ";

    // Anything faster was put there rather than walked there.
    const float FastestPace = 25;
    const float Responsiveness = 25;

    Vector3 lastPosition;
    Vector3 velocity;

    public static Vector3 PaceOf(Puppeteer figure) => new(figure.GetFloat(Sideways), figure.GetFloat(Upward), figure.GetFloat(Forward));

    protected override void OnEnabled() => lastPosition = Transform.Position;

    protected override void OnFrame()
    {
        if (Time.Delta <= 0)
            return;
        var latest = (Transform.Position - lastPosition) / Time.Delta;
        lastPosition = Transform.Position;
        if (latest.Length() < FastestPace)
            velocity = Vector3.Lerp(velocity, latest, Scalars.Clamp01(Responsiveness * Time.Delta));

        var pace = Vector3.Transform(velocity, Quaternion.Conjugate(Transform.Rotation)) / Transform.WorldScale;
        puppeteer.SetFloat(Sideways, pace.X);
        puppeteer.SetFloat(Upward, pace.Y);
        puppeteer.SetFloat(Forward, pace.Z);
    }
}
