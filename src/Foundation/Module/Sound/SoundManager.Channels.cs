/*
 * Gives callers plays, lookups, stops, mutes, pauses and volumes by channel name, all resting on
 * the shared Play, PlayByKey and Stop or on SoundChannel. The operations differ in reach. A volume
 * property counts for later plays and ChangeVolume for running ones; a mute covers both, because
 * Play reads the channel's switch; a pause touches just the plays listed at that moment, so a
 * sound started afterwards is heard.
 */
using static Morvi.Module.Sound.ESoundType;

namespace Morvi.Module.Sound;

// The same operations under each channel's name.
public sealed partial class SoundManager
{
    /// <summary>
    /// Play multiplies this by the row's own volume when a sound starts, so a new value leaves
    /// running sounds as they are.
    /// </summary>
    public float BgmVolume { get => Channel(Bgm).Volume; set => Channel(Bgm).Volume = value; }
    public float NarrationVolume { get => Channel(Narration).Volume; set => Channel(Narration).Volume = value; }
    public float EffectVolume { get => Channel(Effect).Volume; set => Channel(Effect).Volume = value; }
    public float UIVolume { get => Channel(UI).Volume; set => Channel(UI).Volume = value; }

    /// <summary>Sets the volumes that later plays start with.</summary>
    public void SetDefaultVolume(float? bgm = null, float? narration = null, float? effect = null, float? ui = null) =>
        ForEachGiven([bgm, narration, effect, ui], static (channel, volume) => channel.Volume = volume);

    /// <summary>Sets the volumes of what is playing now.</summary>
    public void ChangeVolume(float? bgm = null, float? narration = null, float? effect = null, float? ui = null) =>
        ForEachGiven(
            [bgm, narration, effect, ui],
            static (channel, volume) => channel.Plays.ForEach(play => play.source.Volume = volume));

    /// <summary>
    /// Does not stop the music already running, so two pieces can sound together; Extension.Play is
    /// what stops the old one first.
    /// </summary>
    public SourceData PlayBGM(SoundSource row, float delay, Action? endCallback) =>
        Play(Bgm, row, delay, endCallback);

    /// <summary>
    /// An unknown key is logged and gives a default SourceData, whose length is 0; the other plays
    /// by key behave alike.
    /// </summary>
    public SourceData PlayBGMByKey(string soundKey, float delay, Action? endCallback) =>
        PlayByKey(Bgm, soundKey, delay, endCallback);

    public SourceData PlayNarration(SoundSource row, float delay, Action? endCallback) =>
        Play(Narration, row, delay, endCallback);

    public SourceData PlayNarrationByKey(string soundKey, float delay, Action? endCallback) =>
        PlayByKey(Narration, soundKey, delay, endCallback);

    /// <summary>
    /// The limit counts running plays of the same key. With 2, a third play returns default and
    /// makes no sound; a negative number means no limit.
    /// </summary>
    public SourceData PlayEffect(SoundSource row, int allowOverlapCount, bool loop, float delay, Action? endCallback) =>
        Play(Effect, row, delay, endCallback, allowOverlapCount, loop);

    public SourceData PlayEffectByKey(
        string soundKey, int allowOverlapCount, bool loop, float delay, Action? endCallback) =>
        PlayByKey(Effect, soundKey, delay, endCallback, allowOverlapCount, loop);

    /// <summary>
    /// Has no overlap limit, so quick repeats of one sound lie over each other.
    /// </summary>
    public SourceData PlayUI(SoundSource row, float delay, Action? endCallback) =>
        Play(UI, row, delay, endCallback);

    public SourceData PlayUIByKey(string soundKey, float delay, Action? endCallback) =>
        PlayByKey(UI, soundKey, delay, endCallback);

    /// <summary>
    /// With several plays of one key, the lookups return the oldest, and null when there is none.
    /// </summary>
    public SourceObject? GetBGMByKey(string soundKey) => Channel(Bgm).Find(soundKey);
    public SourceObject? GetNarrationByKey(string soundKey) => Channel(Narration).Find(soundKey);
    public SourceObject? GetEffectByKey(string soundKey) => Channel(Effect).Find(soundKey);
    public SourceObject? GetUIByKey(string soundKey) => Channel(UI).Find(soundKey);

    /// <summary>
    /// Stops all plays of the key in this channel, not just the one that the lookup would return,
    /// and drops their callbacks.
    /// </summary>
    public void StopBgmByKey(string soundKey) => StopSoundByKey(Bgm, soundKey);
    public void StopNarrByKey(string soundKey) => StopSoundByKey(Narration, soundKey);
    public void StopEffectByKey(string soundKey) => StopSoundByKey(Effect, soundKey);
    public void StopUIByKey(string soundKey) => StopSoundByKey(UI, soundKey);

    /// <summary>
    /// An interval loop of Extension survives this and StopAllEffect: its routine plays the effect
    /// again after the wait. StopAllEffectLoopWithInterval ends it.
    /// </summary>
    public void StopAll() => Array.ForEach(_channels, channel => Stop(channel.Plays));
    public void StopAllBgm() => Stop(Channel(Bgm).Plays);
    public void StopAllNarr() => Stop(Channel(Narration).Plays);
    public void StopAllEffect() => Stop(Channel(Effect).Plays);
    public void StopAllUI() => Stop(Channel(UI).Plays);

    /// <summary>Stops the effects and narration that a scene played, with their end callbacks.</summary>
    public void StopEffectAndNarrOf(Node scene)
    {
        // A play belongs to the scene that was Scenes.Root when it started. Its callback is
        // dropped, not run.
        Stop(Channel(Effect).Plays.FindAll(play => play.scene == scene));
        Stop(Channel(Narration).Plays.FindAll(play => play.scene == scene));
    }

    public void MuteOnAll() => Array.ForEach(_channels, static channel => channel.SetMuted(true));
    public void MuteOnAllBgm() => Channel(Bgm).SetMuted(true);
    public void MuteOnAllNarr() => Channel(Narration).SetMuted(true);
    public void MuteOnAllEffect() => Channel(Effect).SetMuted(true);
    public void MuteOnAllUI() => Channel(UI).SetMuted(true);

    /// <summary>
    /// Lifts the mute only. A sound that PlayClip started at volume 0, because a custom condition
    /// failed, stays silent.
    /// </summary>
    public void MuteOffAll() => Array.ForEach(_channels, static channel => channel.SetMuted(false));
    public void MuteOffAllBgm() => Channel(Bgm).SetMuted(false);
    public void MuteOffAllNarr() => Channel(Narration).SetMuted(false);
    public void MuteOffAllEffect() => Channel(Effect).SetMuted(false);
    public void MuteOffAllUI() => Channel(UI).SetMuted(false);

    /// <summary>
    /// Also writes the state into each play's sourceData, so readers of eState see it.
    /// </summary>
    public void PauseAll() => Array.ForEach(_channels, static channel => channel.SetState(EAudioState.Pause));
    public void PauseAllBgm() => Channel(Bgm).SetState(EAudioState.Pause);
    public void PauseAllNarr() => Channel(Narration).SetState(EAudioState.Pause);
    public void PauseAllEffect() => Channel(Effect).SetState(EAudioState.Pause);
    public void PauseAllUI() => Channel(UI).SetState(EAudioState.Pause);

    public void ResumeAll() => Array.ForEach(_channels, static channel => channel.SetState(EAudioState.Playing));
    public void ResumeAllBgm() => Channel(Bgm).SetState(EAudioState.Playing);
    public void ResumeAllNarr() => Channel(Narration).SetState(EAudioState.Playing);
    public void ResumeAllEffect() => Channel(Effect).SetState(EAudioState.Playing);
    public void ResumeAllUI() => Channel(UI).SetState(EAudioState.Playing);

    /// <summary>
    /// The array is indexed by the enum's value, so callers must list the volumes as music,
    /// narration, effect, UI.
    /// </summary>
    private void ForEachGiven(float?[] volumes, Action<SoundChannel, float> apply)
    {
        foreach (var channel in _channels)
        {
            // Null leaves the channel alone, while 0 is a real volume and is applied.
            if (volumes[(int)channel.Type] is { } volume)
            {
                apply(channel, volume);
            }
        }
    }
}
