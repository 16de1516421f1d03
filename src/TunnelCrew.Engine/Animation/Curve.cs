namespace TunnelCrew.Engine;

/// <summary>A smooth line through keyframes. It flows through a key on the way, rests at a turning point and never overshoots.</summary>
/// <param name="keys">At least one, in rising order of phase.</param>
public sealed class Curve(params (float Phase, Vector3 Value)[] keys)
{
    public Vector3 At(float phase)
    {
        var next = 0;
        while (next < keys.Length && keys[next].Phase <= phase)
            next++;
        if (next == 0 || next == keys.Length)
            return keys[Math.Max(next - 1, 0)].Value;

        var (from, to) = (keys[next - 1], keys[next]);
        var span = to.Phase - from.Phase;
        var t = (phase - from.Phase) / span;
        var bend = (Tangent(next - 1) * (1 - t) - Tangent(next) * t) * (t * (1 - t) * span);
        return Vector3.Lerp(from.Value, to.Value, t * t * (3 - 2 * t)) + bend;
    }

    // The harmonic mean of the two slopes is the tangent that keeps a cubic between its keys.
    Vector3 Tangent(int key)
    {
        if (key == 0 || key == keys.Length - 1)
            return default;
        var (before, after) = (Slope(key - 1), Slope(key));
        var product = before * after;
        return Vector3.ConditionalSelect(Vector3.GreaterThan(product, Vector3.Zero), 2 * product / (before + after), Vector3.Zero);
    }

    Vector3 Slope(int key) => (keys[key + 1].Value - keys[key].Value) / (keys[key + 1].Phase - keys[key].Phase);
}
