namespace Morvi.Module.Sound;

/// <summary>Plays and stops sounds by key, as their rows in the current table say.</summary>
public sealed class Extension : Component
{
    private readonly Dictionary<string, Routine> _loopEffectDict = [];

    private static SoundManager Manager => SoundManager.Instance;

    /// <param name="key">The row's key.</param>
    /// <param name="onEnded">
    /// Runs when the clip has played to its end; never if it loops, is stopped or is refused.
    /// </param>
    public SourceData Play(string key, Action? onEnded = null)
    {
        if (RowOrError(key) is not { } row)
        {
            return default;
        }

        if (row.IsIntervalLoop)
        {
            PlayEffectLoopWithInterval(key, row.delay, row.interval);
            return new SourceData { length = -1 };
        }

        if (row.type == ESoundType.Bgm)
        {
            if (IsPlaying(key))
            {
                return default;
            }

            Manager.StopAllBgm();
        }

        return Manager.PlayByKey(
            row.type, key, row.delay, onEnded, row.overlap, row is { type: ESoundType.Effect, loop: true });
    }

    /// <summary>True also while the sound waits out its delay or is paused.</summary>
    public bool IsPlaying(string key) =>
        Manager.GetSoundSourceByKey(key) is { } row && Manager.Channel(row.type).Find(key) != null;

    /// <param name="key">The row's key. Of an interval loop, the play that is sounding runs to its end.</param>
    /// <param name="onResult">Never called: stopping is immediate.</param>
    public void Stop(string key, Action<bool>? onResult = null)
    {
        switch (RowOrError(key))
        {
            case { IsIntervalLoop: true }:
                StopEffectLoopWithInterval(key);
                break;
            case { } row:
                Manager.StopSoundByKey(row.type, key);
                break;
        }
    }

    public void PlayEffectLoopWithInterval(string key, float delay, float interval)
    {
        if (!_loopEffectDict.ContainsKey(key))
        {
            _loopEffectDict[key] = StartRoutine(CPlayEffectLoopWithInterval(key, delay, interval));
        }
    }

    public void StopEffectLoopWithInterval(params string[] keys)
    {
        foreach (var key in keys)
        {
            _loopEffectDict.Remove(key, out var loop);
            loop?.Stop();
        }
    }

    public void StopAllEffectLoopWithInterval() => StopEffectLoopWithInterval([.. _loopEffectDict.Keys]);

    private static SoundSource? RowOrError(string key)
    {
        var row = Manager.GetSoundSourceByKey(key);
        if (row == null)
        {
            Log.Error($"사운드 소스를 찾을 수 없습니다. {key}");
        }

        return row;
    }

    private static IEnumerator<Wait> CPlayEffectLoopWithInterval(string key, float delay, float interval)
    {
        yield return Wait.Seconds(delay);
        while (true)
        {
            var played = Manager.PlayEffectByKey(key, allowOverlapCount: -1, loop: false, delay: 0, endCallback: null);
            yield return Wait.Seconds(played.length + interval);
        }
    }
}
