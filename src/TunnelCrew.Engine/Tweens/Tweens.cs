/*
 * Builds tweens from a reader, a writer and a lerp, and keeps the per-run list that drives them. A
 * Tween's constructor adds itself through Play, so making one is enough to start it. World.Step
 * then calls Advance once a frame, which moves the tweens on and drops those that are over or now
 * belong to a sequence. Killing only sets a flag, so the list is never shortened while it is being
 * walked.
 */
namespace TunnelCrew.Engine;

/// <summary>Makes tweens of any value, and plays all that are running.</summary>
public static class Tweens
{
    public const Ease DefaultEase = Ease.OutQuad;

    /// <summary>How many tweens and sequences are playing.</summary>
    public static int Count => Playing.Count(tween => tween.IsActive && !tween.IsNested);

    static List<Tween> Playing => PerRun<List<Tween>>.Value;

    /// <summary>Makes room ahead of time, so that a busy moment does not have to.</summary>
    public static void Reserve(int tweens, int sequences) => Playing.EnsureCapacity(tweens + sequences);

    public static Sequence Sequence(Component owner) => new(owner.Entity);

    public static Tween Number(Component target, Func<float> read, Action<float> write, float to, float seconds) =>
        Along(target.Entity, read, write, (from, t) => float.Lerp(from, to, t), seconds);

    public static Tween Vector(Component target, Func<Vector2> read, Action<Vector2> write, Vector2 to, float seconds) =>
        Along(target.Entity, read, write, (from, t) => Vector2.Lerp(from, to, t), seconds);

    public static Tween Color(Component target, Func<Color> read, Action<Color> write, Color to, float seconds) =>
        Along(target.Entity, read, write, (from, t) => Engine.Color.Lerp(from, to, t), seconds);

    /// <summary>Kills, without completing them, the tweens that carry this id or that move this entity.</summary>
    public static void Kill(object idOrEntity)
    {
        foreach (var tween in Playing)
        {
            // Ids match by Equals, so two equal strings count as the same id, while an entity
            // matches only by reference.
            if (idOrEntity.Equals(tween.Id) || idOrEntity == tween.Target)
                tween.Kill();
        }
    }

    internal static Tween Along<T>(
        Entity target, Func<T> read, Action<T> write, Func<T, float, T> curve, float seconds, Ease ease = DefaultEase) =>
        new CurveTween<T>(target, read, write, curve, seconds, ease);

    internal static void Play(Tween tween) => Playing.Add(tween);

    internal static void Advance()
    {
        var playing = Playing;
        // A callback may make new tweens, which join the end of the list. Fixing the count leaves
        // them for the next frame, and indexing, unlike foreach, tolerates the growth.
        for (int i = 0, count = playing.Count; i < count; i++)
        {
            var tween = playing[i];
            try
            {
                if (tween.HasLostTarget)
                    tween.Kill();
                if (tween.IsActive && !tween.IsNested)
                    tween.Advance();
            }
            catch (Exception exception)
            {
                // One failing callback ends its own tween and the rest still play.
                tween.Kill();
                Log.Error($"A tween of {tween.Target}: {exception}");
            }
        }
        playing.RemoveAll(static tween => !tween.IsActive || tween.IsNested);
    }
}
