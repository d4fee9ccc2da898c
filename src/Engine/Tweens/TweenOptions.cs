namespace Morvi.Engine;

/// <summary>A tween's settings, chained behind the call that makes it.</summary>
public static class TweenOptions
{
    extension<T>(T tween)
        where T : Tween
    {
        /// <summary>Eases it; without this a tween slows toward its end and a sequence is linear.</summary>
        public T Eased(Ease ease)
        {
            tween.Ease = ease;
            return tween;
        }

        /// <summary>Eases it by a curve from the fraction of time to the fraction of the way.</summary>
        public T Eased(Func<float, float> curve)
        {
            tween.Curve = curve;
            return tween;
        }

        public T Linear()
        {
            tween.Ease = Ease.Linear;
            return tween;
        }

        /// <summary>Plays it this many times in all; a negative count is for ever.</summary>
        public T Loops(int count, LoopType type = LoopType.Restart)
        {
            (tween.LoopCount, tween.LoopType) = (count == 0 ? 1 : count, type);
            return tween;
        }

        public T Forever(LoopType type = LoopType.Restart) => tween.Loops(-1, type);

        /// <summary>Waits before the first pass.</summary>
        public T Delayed(float seconds)
        {
            tween.Delay = Math.Max(0, seconds);
            return tween;
        }

        /// <summary>Gives it an id to be killed, or spared, by.</summary>
        public T Named(string id)
        {
            tween.Id = id;
            return tween;
        }

        /// <summary>Ends it with a node or component, whose <c>KillTweens</c> nevertheless leaves it alone.</summary>
        public T DyingWith(SceneObject companion)
        {
            tween.Companion = companion;
            return tween;
        }

        /// <summary>Runs it on real time, so also during a pause.</summary>
        public T Unscaled()
        {
            tween.IsUnscaled = true;
            return tween;
        }

        /// <summary>Keeps it when it completes, to be rewound or restarted.</summary>
        public T Kept()
        {
            tween.IsKept = true;
            return tween;
        }

        /// <summary>Holds it until it is played.</summary>
        public T Paused()
        {
            tween.Pause();
            return tween;
        }

        public T OnStart(Action? callback)
        {
            tween.Started += callback;
            return tween;
        }

        public T OnUpdate(Action? callback)
        {
            tween.Updated += callback;
            return tween;
        }

        /// <summary>Calls back at the end of every pass, the last one too.</summary>
        public T OnLoop(Action? callback)
        {
            tween.Looped += callback;
            return tween;
        }

        public T OnComplete(Action? callback)
        {
            tween.Completed += callback;
            return tween;
        }

        public T OnRewind(Action? callback)
        {
            tween.Rewound += callback;
            return tween;
        }

        /// <summary>
        /// Calls back when it ends for good: killed, bereft of its target, or completed and not kept.
        /// </summary>
        public T OnKill(Action? callback)
        {
            tween.Killed += callback;
            return tween;
        }
    }
}
