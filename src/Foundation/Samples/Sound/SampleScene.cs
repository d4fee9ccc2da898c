/*
 * Lays out a grid of buttons that play, mute, pause, resume and stop sounds on four channels, and
 * start or stop one repeating sound. Build loads the sound data, creates the sample and binds each
 * button to one of its methods; OnCreate passes the data to SoundManager. Playing goes through
 * Sounds with a key, while the channel-wide actions go through SoundManager and need no key.
 */
using Morvi.Module.Localize;
using Morvi.Samples;

namespace Morvi.Module.Sound;

/// <summary>A button for each thing that can be done to each sound channel.</summary>
public sealed class SampleScene : Component
{
    /// <summary>
    /// Build loads it, and OnCreate hands it to the manager.
    /// </summary>
    public required SoundSourceData soundData;
    public required string testBgmKey;
    public required string testNarrKey;
    public required string testEffKey;
    public required string testUiKey;
    /// <summary>
    /// Played and stopped by the last two buttons, apart from the four channels' rows.
    /// </summary>
    public required string testIntervalKey;

    /// <summary>
    /// The order must match the actions in each row of Build, which are paired with these names by
    /// position alone.
    /// </summary>
    private static readonly string[] Channels = ["music", "narration", "effect", "UI"];

    private static SoundManager Manager => SoundManager.Instance;

    public static void Build(Node scene)
    {
        LocalizeResourceManager.Instance.LoadStreamingAssetDefault();
        var sample = scene.AddChild("Sample").Add(new SampleScene
        {
            soundData = SoundSourceData.Load("SoundSample"),
            testBgmKey = "music",
            testNarrKey = "narration",
            testEffKey = "effect",
            testUiKey = "click",
            testIntervalKey = "repeated",
        });
        (string Verb, Action[] ByChannel)[] rows =
        [
            ("Play", [sample.OnStartBGM, sample.OnStartNarr, sample.OnStarEffect, sample.OnStartUI]),
            ("Mute", [sample.OnMuteBgm, sample.OnMuteNarr, sample.OnMuteEffect, sample.OnMuteUI]),
            ("Unmute", [sample.OffMuteBgm, sample.OffMuteNarr, sample.OffMuteEffect, sample.OffMuteUI]),
            ("Pause", [sample.OnPauseBGM, sample.OnPauseNarr, sample.OnPauseEffect, sample.OnPauseUI]),
            ("Resume", [sample.OnResumeBgm, sample.OnResumeNarr, sample.OnResumeEffect, sample.OnResumeUI]),
            ("Stop", [sample.OnStopBgm, sample.OnStopNarr, sample.OnStopEffect, sample.OnStopUI]),
        ];

        // The channel count, 4, is given to the grid so that each verb can fill one row: six verbs
        // make 24 buttons, and the two for repeating come after them.
        var grid = scene.AddSampleCanvas("Sound").AddButtonGrid(Channels.Length).At(0, 40);
        foreach (var (verb, byChannel) in rows)
        {
            // Zip stops at the shorter side, so a channel added without an action in a row simply
            // gets no button there, with no error.
            foreach (var (channel, action) in Channels.Zip(byChannel))
            {
                grid.AddTextButton($"{verb} {channel}", action);
            }
        }

        grid.AddTextButton("Start repeating", sample.OnPlayEffectLoopWithInterval);
        grid.AddTextButton("Stop repeating", sample.OnStopEffectLoopWithInterval);
    }

    /// <summary>
    /// The call names only a key, not a channel. The label "Play music" is therefore true only as
    /// long as the sound data files this key under music.
    /// </summary>
    public void OnStartBGM() => Sounds.Play(testBgmKey);

    public void OnStartNarr() => Sounds.Play(testNarrKey);

    public void OnStarEffect() => Sounds.Play(testEffKey);

    public void OnStartUI() => Sounds.Play(testUiKey);

    /// <summary>
    /// Muting takes no key: it addresses the whole channel, not just the sound that this sample
    /// started.
    /// </summary>
    public void OnMuteBgm() => Manager.MuteOnAllBgm();

    public void OnMuteNarr() => Manager.MuteOnAllNarr();

    public void OnMuteEffect() => Manager.MuteOnAllEffect();

    public void OnMuteUI() => Manager.MuteOnAllUI();

    public void OffMuteBgm() => Manager.MuteOffAllBgm();

    public void OffMuteNarr() => Manager.MuteOffAllNarr();

    public void OffMuteEffect() => Manager.MuteOffAllEffect();

    public void OffMuteUI() => Manager.MuteOffAllUI();

    public void OnPauseBGM() => Manager.PauseAllBgm();

    public void OnPauseNarr() => Manager.PauseAllNarr();

    public void OnPauseEffect() => Manager.PauseAllEffect();

    public void OnPauseUI() => Manager.PauseAllUI();

    public void OnResumeBgm() => Manager.ResumeAllBgm();

    public void OnResumeNarr() => Manager.ResumeAllNarr();

    public void OnResumeEffect() => Manager.ResumeAllEffect();

    public void OnResumeUI() => Manager.ResumeAllUI();

    public void OnStopBgm() => Manager.StopAllBgm();

    public void OnStopNarr() => Manager.StopAllNarr();

    public void OnStopEffect() => Manager.StopAllEffect();

    public void OnStopUI() => Manager.StopAllUI();

    /// <summary>
    /// The same call as for a single sound; nothing here sets an interval, and only the key
    /// differs.
    /// </summary>
    public void OnPlayEffectLoopWithInterval() => Sounds.Play(testIntervalKey);

    /// <summary>
    /// Stops by key, unlike OnStopEffect, which addresses the whole effect channel.
    /// </summary>
    public void OnStopEffectLoopWithInterval() => Sounds.Stop(testIntervalKey);

    protected override void OnCreate() => Manager.InitSoundSourceData(soundData);
}
