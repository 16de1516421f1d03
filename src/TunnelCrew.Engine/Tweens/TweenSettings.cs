namespace TunnelCrew.Engine;

/// <summary>Fluent settings for a tween that has just been made. Set them before adding it to a sequence.</summary>
public static class TweenSettings
{
    extension<T>(T tween) where T : Tween
    {
        public T WithEase(Ease ease)
        {
            tween.Ease = ease;
            return tween;
        }

        public T WithDelay(float seconds)
        {
            tween.Delay = seconds;
            return tween;
        }

        /// <summary>Lets <see cref="Tweens.Kill"/> find it.</summary>
        public T WithId(object id)
        {
            tween.Id = id;
            return tween;
        }

        public T Looping(LoopMode mode = LoopMode.Restart, int rounds = Tween.Forever)
        {
            (tween.LoopMode, tween.Rounds) = (mode, rounds < 0 ? Tween.Forever : Math.Max(rounds, 1));
            return tween;
        }

        /// <summary>Keeps it playing whatever the time scale.</summary>
        public T Unscaled()
        {
            tween.IsUnscaled = true;
            return tween;
        }

        /// <summary>Runs when the delay is over, before the starting value is taken.</summary>
        public T OnStart(Action callback)
        {
            tween.Started = callback;
            return tween;
        }

        public T OnUpdate(Action callback)
        {
            tween.Updated = callback;
            return tween;
        }

        public T OnComplete(Action callback)
        {
            tween.Completed = callback;
            return tween;
        }
    }
}
