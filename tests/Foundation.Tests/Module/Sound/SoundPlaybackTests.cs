/*
 * Plays sounds from a small table written in the test and follows them through the manager by key.
 * The constructor hands the parsed table to the manager, so each test starts from the same rows.
 * Tests start sounds with callbacks that write to a shared list, run the host for a time, and then
 * compare what has ended with what is still playing. Most rows share one short clip, whose length
 * sets the waiting times.
 */
using Morvi.Module.Sound;

namespace Morvi.Tests;

public sealed class SoundPlaybackTests : GameTest
{
    /// <summary>
    /// Cells are split by tabs, and a row may end early, leaving its remaining columns at their
    /// defaults. Empty cells count: "once" skips delay, loop and interval to reach a volume of 0.8
    /// and an overlap of 1.
    /// </summary>
    private const string Table = """
        key	type	clips	delay	loop	interval	volume	overlap
        home	Bgm	bgm_home
        other_music	Bgm	bgm_home
        line	Narration	coin
        late	Narration	coin	1.5
        once	Effect	coin				0.8	1
        never	Effect	coin					0
        any	Effect	coin
        repeated	Effect	coin		1	2
        tap	UI	ui_click
        """;

    private readonly List<string> _heard = [];

    /// <summary>
    /// Line endings are made uniform first, so the parse does not depend on how this source was
    /// checked out.
    /// </summary>
    public SoundPlaybackTests() =>
        Manager.InitSoundSourceData(Loaded(SoundTableFile.Parse("test", Table.ReplaceLineEndings("\n"))));

    private static SoundManager Manager => SoundManager.Instance;

    /// <summary>
    /// Read from the clip itself, so the waits still hold when the sound file is exchanged for one
    /// of another length.
    /// </summary>
    private static float CoinSeconds => Manager.GetSoundSourceByKey("line")!.clips[0].Length;

    [Fact]
    public void MusicReplacesMusicButLeavesTheTrackThatAlreadyPlays()
    {
        Assert.Equal("home", Sounds.Play("home", Heard("home ended")).key);
        // The refused play gives a result without a key. Its callback is dropped, as the empty
        // list at the end shows.
        Assert.Null(Sounds.Play("home", Heard("second home ended")).key);
        Assert.NotNull(Manager.GetBGMByKey("home"));

        // Both rows name the same clip, so music is told apart by key and not by clip. The music
        // that is replaced does not call back either.
        Sounds.Play("other_music");
        Assert.Null(Manager.GetBGMByKey("home"));
        Assert.True(Sounds.IsPlaying("other_music"));
        Host.Run(1);
        Assert.Empty(_heard);
    }

    [Fact]
    public void AnEffectOfOneAtATimeIsRefusedUntilTheFirstHasEnded()
    {
        var first = Sounds.Play("once", () =>
        {
            _heard.Add("ended");

            // Its source is still counted while its callback runs.
            Assert.Null(Sounds.Play("once").key);
        });
        Assert.Equal(0.8f, Manager.GetEffectByKey("once")!.source.Volume);
        Assert.Null(Sounds.Play("once").key);

        Host.RunUntil(() => _heard.Count > 0);
        // The source is let go only after its callback has returned, so one more frame is needed
        // before the key can play again.
        Host.Step();
        Assert.Equal(first.length, Sounds.Play("once").length);
        // A row with no overlap given may sound twice at once.
        Assert.Equal(2, Enumerable.Range(0, 2).Count(_ => Sounds.Play("any").key != null));
    }

    [Fact]
    public void AnOverlapOfNoneIsAnErrorAndAMissingKeyToo()
    {
        Assert.Null(Sounds.Play("never").key);
        ExpectError("allowOverlapPlay : Please enter a value other than zero : 0");

        Assert.Equal(default, Sounds.Play("missing", Heard("missing ended")));
        // The Korean text says that the sound source cannot be found.
        ExpectError("사운드 소스를 찾을 수 없습니다. missing");
        Host.Run(1);
        Assert.Empty(_heard);
    }

    [Fact]
    public void AnIntervalLoopRepeatsOnGameTimeUntilItsKeyIsStopped()
    {
        // A loop has no end, which its length of -1 tells.
        Assert.Equal(-1, Sounds.Play("repeated").length);
        Sounds.Play("repeated");
        Host.Step();
        Assert.NotNull(Manager.GetEffectByKey("repeated"));

        // The loop outlives a stop of all effects; a second play of its key starts no second loop.
        Manager.StopAllEffect();
        // The next repeat starts one clip length plus the interval of 2 seconds after the first,
        // so this stops about 0.1 seconds into it. Running one more clip length ends just after
        // it, in the silence between repeats.
        Host.Run(CoinSeconds + 2.1f);
        Assert.NotNull(Manager.GetEffectByKey("repeated"));
        Host.Run(CoinSeconds);
        Assert.Null(Manager.GetEffectByKey("repeated"));

        // With game time stopped, the silence must not run down, even over 10 seconds of host
        // time.
        Time.Scale = 0;
        Host.Run(10);
        Assert.Null(Manager.GetEffectByKey("repeated"));
        Time.Scale = 1;
        // Of the 2 seconds of silence 0.1 had passed, so 1.9 are left; half a clip more lands in
        // the middle of the third playing.
        Host.Run(1.9f + CoinSeconds / 2);
        Assert.NotNull(Manager.GetEffectByKey("repeated"));

        // Stopping the key ends the repeats but lets the playing that has begun finish.
        Sounds.Stop("repeated");
        Assert.NotNull(Manager.GetEffectByKey("repeated"));
        Host.Run(10);
        Assert.Null(Manager.GetEffectByKey("repeated"));
    }

    [Fact]
    public void ADelayedOrPausedNarrationPlaysOnAndCallsBackAtItsEnd()
    {
        Sounds.Play("late", Heard("late ended"));
        // A sound counts as playing during its delay, here 1.5 seconds.
        Assert.True(Sounds.IsPlaying("late"));
        Host.Run(1.4f);
        Assert.True(Sounds.IsPlaying("late"));

        Sounds.Play("line", Heard("line ended"));
        // The pause holds both the clip that plays and the last 0.1 seconds of the other one's
        // delay.
        Manager.PauseAllNarr();
        Host.Run(5);
        Assert.Empty(_heard);

        // A narration started while its channel is paused plays as usual.
        Sounds.Play("line", Heard("new line ended"));
        Host.RunUntil(() => _heard.Count == 1, atMostSeconds: CoinSeconds + 0.1f);
        Assert.Equal(["new line ended"], _heard);

        Manager.ResumeAllNarr();
        // The delayed one needs its last 0.1 seconds and then a whole clip, hence the wider limit.
        // The words are sorted because the order of the endings is not part of the check.
        Host.RunUntil(() => _heard.Count == 3, atMostSeconds: CoinSeconds + 0.2f);
        Assert.Equal(["late ended", "line ended", "new line ended"], _heard.Order());
    }

    [Fact]
    public void MutesAndVolumesKeepToTheirChannels()
    {
        Sounds.Play("tap");
        Sounds.Play("any");
        Manager.MuteOnAllUI();
        Assert.True(Manager.GetUIByKey("tap")!.source.Mute);
        Assert.False(Manager.GetEffectByKey("any")!.source.Mute);
        // Stopping and playing anew shows that the mute belongs to the channel and reaches sources
        // started later.
        Manager.StopAllUI();
        Sounds.Play("tap");
        Assert.True(Manager.GetUIByKey("tap")!.source.Mute);

        Manager.SetDefaultVolume(effect: 0.5f);
        Sounds.Play("once");
        // The row's own volume is multiplied by that of its channel: 0.8 * 0.5 = 0.4.
        Assert.Equal(0.4f, Manager.GetEffectByKey("once")!.source.Volume, 0.0001f);
        Assert.Equal(1, Manager.BgmVolume);

        Sounds.Play("home");
        // This changes the music that is playing but leaves the stored channel volume at 1, unlike
        // the call for effects above, which sets the default.
        Manager.ChangeVolume(bgm: 0.3f);
        Assert.Equal(0.3f, Manager.GetBGMByKey("home")!.source.Volume);
        Assert.Equal(1, Manager.BgmVolume);
    }

    private static SoundSourceData Loaded(IEnumerable<SoundSource> rows)
    {
        var table = new SoundSourceData();
        foreach (var row in rows)
        {
            table.Add(row);
        }

        return table;
    }

    /// <summary>
    /// Nothing is written until the returned action is called, so the list holds just the sounds
    /// that called back, in that order.
    /// </summary>
    private Action Heard(string word) => () => _heard.Add(word);
}
