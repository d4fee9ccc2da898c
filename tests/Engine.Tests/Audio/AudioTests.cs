/*
 * Tests sound in two ways. Some tests only follow IsPlaying while the host runs frames, with no
 * mixer open; the others open a Mixer and pull its output through Listen, which returns one
 * Vector2 per stereo frame, for Peak and Hertz to measure. Since samples are pulled by the test
 * and not by a device, the time heard is exactly the time asked for.
 */
namespace Quorvan.Tests.Audio;

/// <summary>
/// Both clips are sine waves at half volume: the short one half a second of 440 Hz, in mono at 22,050 Hz; the long
/// one, which is not cached, four seconds of 200 Hz on the left and 300 Hz on the right, at 44,100 Hz.
/// </summary>
public sealed class AudioTests : GameTest
{
    // No step between two samples of these tones is larger, so a larger one is a click.
    private const float SteepestStep = 0.04f;

    /// <summary>
    /// Stays null in tests that do not listen; a test that does must open it before calling Listen.
    /// </summary>
    private Mixer? _mixer;

    [Fact]
    public void PlayingFollowsUnscaledTimeThroughDelayAndPauseWithoutADevice()
    {
        Time.Scale = 0;
        var source = SourceOf("short_tone");
        source.PlayDelayed(1);
        Host.Run(1.2f);
        Assert.True(source.IsPlaying);

        source.Pause();
        Host.Run(5);
        Assert.False(source.IsPlaying);

        source.Resume();
        // The 1.2 seconds were one of delay and 0.2 of sound, so 0.3 of the clip's half second is
        // left. The five paused seconds must not count.
        Assert.InRange(Host.RunUntil(() => !source.IsPlaying), 0.28f, 0.33f);
    }

    [Fact]
    public void ALoopPlaysUntilItsLastPassEndsOrItsNodeGoes()
    {
        var source = SourceOf("short_tone");
        source.Loop = true;
        source.Play();
        Host.Run(2.1f);
        source.Loop = false;
        // 2.1 seconds are four passes of 0.5 and 0.1 of a fifth, which has 0.4 left to play once
        // looping is off.
        Assert.InRange(Host.RunUntil(() => !source.IsPlaying), 0.38f, 0.43f);

        // Looping again means that the clip cannot end by itself, so only the destroyed node can
        // stop it.
        source.Loop = true;
        source.Play();
        source.Node.Destroy();
        Host.Step();
        Assert.False(source.IsPlaying);
    }

    [Theory]
    [InlineData("short_tone", 0.5f, 440, 440)]
    [InlineData("long_tone", 4, 200, 300)]
    public void AClipSoundsAtItsPitchFromItsDelayToItsEnd(string name, float seconds, int leftHertz, int rightHertz)
    {
        _mixer = Mixer.Open();
        var source = SourceOf(name);
        Assert.Equal(seconds, source.Clip?.Length);

        source.PlayDelayed(0.25f);
        Assert.Equal(0, Peak(Listen(0.25f)));
        var sound = Listen(seconds);
        Assert.InRange(Hertz(sound, frame => frame.X), leftHertz - 5, leftHertz + 5);
        Assert.InRange(Hertz(sound, frame => frame.Y), rightHertz - 5, rightHertz + 5);
        Assert.Equal(0, Peak(Listen(0.1f)[100..]));
    }

    [Theory]
    [InlineData("short_tone")]
    [InlineData("long_tone")]
    public void LoopingAndEveryChangeAreHeardWithoutAClick(string name)
    {
        _mixer = Mixer.Open();
        var source = SourceOf(name);
        source.Loop = true;
        source.Play();
        var heard = new List<Vector2>(Listen(4.5f));

        (Action Change, float Peak)[] steps =
        [
            (source.Pause, 0), (source.Resume, 0.5f), (() => source.Mute = true, 0), (() => source.Mute = false, 0.5f),
            (() => source.Volume = 0.5f, 0.25f), (() => AudioListener.Volume = 0.4f, 0.1f), (source.Stop, 0),
        ];
        foreach (var (change, peak) in steps)
        {
            change();
            var sound = Listen(0.0513f);
            heard.AddRange(sound);
            // Only the last 1000 frames are measured, which leaves the change time to fade in. The
            // peaks are products of the volumes: 0.5 * 0.5 = 0.25, and with the listener at 0.4,
            // 0.1.
            Assert.Equal(peak, Peak(sound[^1000..]), 0.04f);
        }

        Assert.InRange(Peak(heard.Zip(heard.Skip(1), (before, after) => after - before)), 0, SteepestStep);
    }

    [Fact]
    public void APileOfSoundsIsTurnedDownAndNotClipped()
    {
        _mixer = Mixer.Open();
        var source = SourceOf("short_tone");
        for (var i = 0; i < 10; i++)
        {
            source.PlayOneShot(source.Clip);
        }

        var sound = Listen(0.4f);
        // Ten tones of 0.5 in step would add up to 5.
        Assert.InRange(Peak(sound), 0.8f, 1);
        Assert.InRange(sound.Count(frame => Math.Abs(frame.X) > 0.99f), 0, sound.Length / 50);
    }

    [Fact]
    public void AMissingClipIsAnErrorOnlyWhenItMustExist()
    {
        Assert.Null(AudioClip.Find("sound/no_such_clip"));
        Assert.Empty(Host.Errors);
        Assert.Null(AudioClip.Load("sound/no_such_clip"));
        ExpectError("no_such_clip");
    }

    private static AudioSource SourceOf(string name)
    {
        var clip = AudioClip.Load(Path.Combine(AppContext.BaseDirectory, "Audio", name));
        return Scenes.Root.AddChild(name).Add(new AudioSource { Clip = clip });
    }

    /// <summary>
    /// Looks at the left channel only.
    /// </summary>
    private static float Peak(IEnumerable<Vector2> sound) => sound.Max(frame => Math.Abs(frame.X));

    /// <summary>
    /// Counts the rises through zero and divides by the length in seconds: 220 rises in half a
    /// second give 440.
    /// </summary>
    private static float Hertz(Vector2[] sound, Func<Vector2, float> channel)
    {
        var rises = sound.Zip(sound.Skip(1)).Count(pair => channel(pair.First) < 0 && channel(pair.Second) >= 0);
        return rises * (float)Mixer.SampleRate / sound.Length;
    }

    private Vector2[] Listen(float seconds)
    {
        Host.Step();
        var samples = new float[(int)(seconds * Mixer.SampleRate) * Mixer.Channels];
        _mixer?.Fill(samples);
        return [.. samples.Chunk(Mixer.Channels).Select(frame => new Vector2(frame))];
    }
}
