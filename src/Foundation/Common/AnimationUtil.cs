using Morvi.Module.Sound;

namespace Common;

/// <summary>Plays a list of animations on a rig, each some times over and with its sound.</summary>
public sealed class AnimationUtil : Component
{
    private readonly List<Routine> animCoroutine = [];
    private bool _bStop;

    /// <summary>Loops an animation, and freezes it when it has played <paramref name="loopCount"/> times.</summary>
    public static void SkeletonAnimationOfKey(Rig skeleton, string aniKey, int loopCount, Action? endCallback)
    {
        var passes = 0;
        skeleton.Play(aniKey, loop: true);
        skeleton.Completed += _ =>
        {
            if (++passes == loopCount)
            {
                skeleton.Current()?.TimeScale = 0;
                endCallback?.Invoke();
            }
        };
    }

    /// <param name="animationLoop">The animations in order, each with how often it plays.</param>
    /// <param name="skeletonAnimation">The rig that plays them.</param>
    /// <param name="bLoop">Start over after the last one.</param>
    /// <param name="soundLoop">Sound keys, each with the animation that it starts with.</param>
    /// <param name="loopEndCallBack">Runs after the last one.</param>
    /// <param name="mixDurationZero">Cut from one to the next, without a cross-fade.</param>
    public void PlayAnimationQueue(
        OrderedDictionary<string, int> animationLoop,
        Rig skeletonAnimation,
        bool bLoop,
        OrderedDictionary<string, string>? soundLoop,
        Action? loopEndCallBack,
        bool mixDurationZero)
    {
        var queue = animationLoop
            .SelectMany(step => Enumerable.Repeat(step.Key, Math.Max(1, step.Value)))
            .Select(name => (name, soundLoop?.FirstOrDefault(sound => sound.Value == name).Key))
            .ToList();
        animCoroutine.Add(
            StartRoutine(CPlay(queue, skeletonAnimation, bLoop, mixDurationZero ? 0 : null, loopEndCallBack)));
    }

    public void StopAllAnimCoroutine()
    {
        _bStop = true;
        animCoroutine.ForEach(static routine => routine.Stop());
    }

    private IEnumerator<Wait> CPlay(
        List<(string Animation, string? Sound)> queue, Rig rig, bool loop, float? fade, Action? onEnd)
    {
        _bStop = false;
        for (var index = 0; !_bStop && index < queue.Count; index = loop ? (index + 1) % queue.Count : index + 1)
        {
            var entry = rig.Play(queue[index].Animation, fade: fade);
            if (queue[index].Sound is { } sound)
            {
                Sounds.Play(sound);
            }

            yield return entry;
        }

        StopAllAnimCoroutine();
        onEnd?.Invoke();
    }
}
