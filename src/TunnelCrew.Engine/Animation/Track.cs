namespace TunnelCrew.Engine;

/// <summary>
/// How one channel moves from the start of a clip (phase 0) to its end (phase 1). However it was authored, it is kept as
/// evenly spaced samples, so that playing it is one look-up and one mix.
/// </summary>
public sealed class Track
{
    const int Intervals = 64;

    readonly Vector4[] samples = new Vector4[Intervals + 1];

    Track(Channel channel, Func<float, Vector4> valueAt)
    {
        Channel = channel;
        samples[0] = valueAt(0);
        // Mixing all the way changes nothing but a rotation's sign, which must agree with its neighbour's.
        for (var i = 1; i <= Intervals; i++)
            samples[i] = channel.Mix(samples[i - 1], valueAt((float)i / Intervals), 1);
    }

    public Channel Channel { get; }

    public static Track Position(string joint, Func<float, Vector3> at) => new(new(joint, Aspect.Position), t => at(t).AsVector4());

    public static Track Scale(string joint, Func<float, Vector3> at) => new(new(joint, Aspect.Scale), t => at(t).AsVector4());

    public static Track Rotation(string joint, Func<float, Quaternion> at) =>
        new(new(joint, Aspect.Rotation), t => at(t).AsVector4());

    internal Vector4 At(float phase)
    {
        var place = phase * Intervals;
        var index = Math.Min((int)place, Intervals - 1);
        return Vector4.Lerp(samples[index], samples[index + 1], place - index);
    }
}
