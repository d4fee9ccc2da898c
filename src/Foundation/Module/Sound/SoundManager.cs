/*
 * Starts sounds in four channels, keeps track of them and clears them away. Play checks the row,
 * counts an effect against its limit, builds a node with a source and a SourceObject, lists it in
 * the channel and starts it through PlayClip. OnUpdate gathers the plays that have finished and
 * reaps them, callback first; the stop methods go straight to DestroyAudioSource without the
 * callback. That method keeps the channel lists and the overlap counts in step, so a play must end
 * through it. A table must be set before any play by key.
 */
using Morvi.Module.Core;

namespace Morvi.Module.Sound;

/// <summary>
/// Owns the source of every sound that is played by key. Scenes play through <see cref="Extension"/>.
/// </summary>
public sealed partial class SoundManager : PersistentSingleton<SoundManager>
{
    /// <summary>
    /// Channel uses the enum's value as the index, so the values must run from 0 without gaps;
    /// GetValues returns them in that order.
    /// </summary>
    private readonly SoundChannel[] _channels =
        [.. Enum.GetValues<ESoundType>().Select(type => new SoundChannel(type))];
    /// <summary>
    /// All must hold for a sound to be heard. They are asked once, when it starts, so a later
    /// change does not silence it.
    /// </summary>
    private readonly List<Func<bool>> _playableConditionFunc = [];
    /// <summary>
    /// Running plays of each effect key; a key that is missing counts as 0.
    /// </summary>
    private readonly Dictionary<string, int> _effectOverlapCountDic = [];
    private readonly List<SourceObject> _finished = [];

    public Extension Extension { get; } = new();

    /// <summary>The current scene's table.</summary>
    public SoundSourceData? soundSourceData { get; set; }

    public static void AddSoundKeyOverlapCount(Dictionary<string, int> counts, string key) =>
        counts[key] = GetSoundKeyOverlapCount(counts, key) + 1;

    public static int GetSoundKeyOverlapCount(Dictionary<string, int> counts, string key) =>
        counts.GetValueOrDefault(key);

    /// <summary>
    /// Returns what is left: 3 becomes 2, while 1 or a missing key gives 0 and leaves no entry
    /// behind.
    /// </summary>
    public static int MinusSoundKeyOverlapCount(Dictionary<string, int> counts, string key) =>
        counts.Remove(key, out var count) && count > 1 ? counts[key] = count - 1 : 0;

    public static AudioSource GenerateAuidoSource(Node root, string name) => root.AddChild(name).Add<AudioSource>();

    public static IEnumerator<Wait> CStopStateDelayForEditor(SoundSource row)
    {
        yield return Wait.Seconds(1);
        row.playing = false;
    }

    /// <summary>
    /// Setting soundSourceData directly skips table.Init(). Sounds already running go on after a
    /// change of table.
    /// </summary>
    public void InitSoundSourceData(SoundSourceData table)
    {
        soundSourceData = table;
        table.Init();
    }

    public SoundSource? GetSoundSourceByKey(string key) => soundSourceData?.GetSoundSourceByKey(key);

    public void AddPlayCustomCondition(Func<bool> condition) => _playableConditionFunc.Add(condition);

    public void RemovePlayCustomCondition(Func<bool> condition) => _playableConditionFunc.Remove(condition);

    public bool CanPlayCustomCondition() => _playableConditionFunc.TrueForAll(static condition => condition());

    public void PlayClip(AudioSource source, AudioClip clip, bool mute, bool loop, float delay, float volume)
    {
        (source.Clip, source.Loop, source.Volume, source.Mute) = (clip, loop, volume, mute);
        // A refused sound still runs, at volume 0, so it takes its usual time and its end callback
        // comes as it would have.
        if (!CanPlayCustomCondition())
        {
            Log.Info("SoundManager => 사운드 출력조건이 맞지 않아 사운드가 출력되지 않습니다.");
            source.Volume = 0;
        }

        source.PlayDelayed(delay);
    }

    /// <summary>Ends a play without its callback.</summary>
    public void DestroyAudioSource(AudioSource source)
    {
        source.Stop();
        source.Node.Destroy();
        // Remove succeeds once per play, so a repeated call cannot lower the count twice. A source
        // with no SourceObject on its node is just stopped and destroyed.
        if (source.Node.Find<SourceObject>() is { } play
            && Channel(play.sourceData.eType).Plays.Remove(play)
            && play.sourceData is { eType: ESoundType.Effect, key: { } key })
        {
            MinusSoundKeyOverlapCount(_effectOverlapCountDic, key);
        }
    }

    internal SoundChannel Channel(ESoundType type) => _channels[(int)type];

    internal void StopSoundByKey(ESoundType type, string soundKey) =>
        Stop(Channel(type).Plays.FindAll(play => play.sourceData.key == soundKey));

    internal SourceData PlayByKey(
        ESoundType type, string soundKey, float delay, Action? endCallback, int overlap = -1, bool loop = false)
    {
        // Does not return here: without a table the lookup below gives null, so the second error
        // is logged as well and default returned.
        if (soundSourceData == null)
        {
            Log.Error("_soundSourceDatas is null. 먼저 InitSoundSourceData를 호출하세요.");
        }

        if (GetSoundSourceByKey(soundKey) is { } row)
        {
            return Play(type, row, delay, endCallback, overlap, loop);
        }

        Log.Error($"SoundSource is null. 사운드를 찾을 수 없습니다. : {soundKey}");
        Log.Info("길이가 0인 SourceData를 반환합니다.");
        return default;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Node.AddChild("Extension").Add(Extension);
        foreach (var channel in _channels)
        {
            Node.AddChild(channel.Root);
            channel.RefreshName();
        }
    }

    protected override void OnUpdate()
    {
        foreach (var channel in _channels)
        {
            channel.RefreshName();
            foreach (var play in channel.Plays)
            {
                if (play.IsFinished)
                {
                    _finished.Add(play);
                }
            }
        }

        // Reaping waits until the loops are over, because it removes from the Plays lists that
        // they walk.
        _finished.ForEach(Reap);
        _finished.Clear();
    }

    private static void Reap(SourceObject play)
    {
        // An earlier callback of this frame may have stopped it.
        if (!play.Node.IsDoomed)
        {
            // The play is still listed and counted while its callback runs, so a callback that
            // starts the same effect with a limit of 1 is refused.
            Guard.Run(play.OnEndCallback, play);
            Instance.DestroyAudioSource(play.source);
        }
    }

    private SourceData Play(
        ESoundType type, SoundSource row, float delay, Action? endCallback, int overlap = -1, bool loop = false)
    {
        // The clip is checked first, so a row with nothing to play does not use up a place in the
        // overlap count.
        if (!row.HasClip() || (type == ESoundType.Effect && !TryCountEffect(row.key, overlap)))
        {
            return default;
        }

        var channel = Channel(type);
        var clip = Util.SelectRandom(row.clips);
        // The number is the count of plays before this one joins, so the first music is "[BGM] 0 :
        // " and its key.
        var name = $"[{type.ToString().ToUpperInvariant()}] {channel.Plays.Count} : {row.key}";
        var source = GenerateAuidoSource(channel.Root, name);
        var data = new SourceData(row.key, type, EAudioState.Playing, clip.Length, clip.Name, delay);
        channel.Plays.Add(
            source.Node.Add(new SourceObject
            {
                source = source,
                sourceData = data,
                OnEndCallback = endCallback,
                scene = Scenes.Root,
            }));
        // Music loops whatever the caller passes. A channel volume of 0.5 and a row volume of 0.8
        // start the sound at 0.4.
        PlayClip(source, clip, channel.IsMuted, loop || type == ESoundType.Bgm, delay, channel.Volume * row.volume);
        return data;
    }

    /// <summary>Counts one more play of the effect, unless it has as many as it may.</summary>
    private bool TryCountEffect(string key, int allowOverlapCount)
    {
        if (allowOverlapCount == 0)
        {
            Log.Error($"allowOverlapPlay : Please enter a value other than zero : {allowOverlapCount}");
        }

        // With a limit of 2, running counts of 0 and 1 pass and 2 is refused. A limit of 0 refuses
        // every play, after the error above; a negative one skips the test.
        if (allowOverlapCount >= 0 && GetSoundKeyOverlapCount(_effectOverlapCountDic, key) >= allowOverlapCount)
        {
            return false;
        }

        AddSoundKeyOverlapCount(_effectOverlapCountDic, key);
        return true;
    }

    private void Stop(List<SourceObject> plays)
    {
        // Walks a copy, since callers may pass a channel's own Plays, from which
        // DestroyAudioSource removes.
        foreach (var play in plays.ToArray())
        {
            DestroyAudioSource(play.source);
        }
    }
}
