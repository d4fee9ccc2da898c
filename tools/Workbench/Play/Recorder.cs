using System.Runtime.InteropServices;
using Morvi.Module.Sound;

namespace Quorvan.Workbench.Play;

/// <summary>What a recording hears: a channel, or only the spoken lines of the narration.</summary>
internal enum Heard
{
    Bgm = ESoundType.Bgm,
    Narration = ESoundType.Narration,
    Effect = ESoundType.Effect,
    UI = ESoundType.UI,
    Speech,
}

/// <summary>
/// Writes what the mixer makes of the game's sound to a WAV file of 32-bit floats, as much of it at each step as the
/// game's unscaled time has moved on. What is not heard plays muted, so that a game replayed with the same seed gives
/// each channel on its own, in step with the whole.
/// </summary>
internal sealed class Recorder : IDisposable
{
    private const int HeaderBytes = 46;

    private readonly Mixer _mixer = Mixer.Open();
    private readonly FileStream _file;
    private readonly ESoundType[] _muted;
    private readonly bool _wordsOnly;
    private readonly bool _hearsButtons;
    private float[] _samples = [];
    private long _frames;

    public Recorder(string path, IReadOnlyCollection<Heard> heard)
    {
        _wordsOnly = heard.Contains(Heard.Speech);
        var channels = _wordsOnly ? [ESoundType.Narration] : heard.Select(channel => (ESoundType)channel);
        _muted = [.. Enum.GetValues<ESoundType>().Except(channels)];
        _hearsButtons = !_muted.Contains(ESoundType.UI);
        _file = File.Create(path);
        _file.Write(new byte[HeaderBytes]);
    }

    /// <summary>The loudest sample, and how many reached full scale.</summary>
    public (float Peak, long Clipped) Peaks { get; private set; }

    public void Step()
    {
        if (_muted.Length > 0)
        {
            Silence(SoundManager.Instance);
        }

        var due = (int)((long)Math.Round(Time.Unscaled * Mixer.SampleRate) - _frames);
        if (due <= 0)
        {
            return;
        }

        if (_samples.Length < due * Mixer.Channels)
        {
            _samples = new float[due * Mixer.Channels];
        }

        var samples = _samples.AsSpan(0, due * Mixer.Channels);
        _mixer.Fill(samples);
        var (peak, clipped) = Peaks;
        foreach (var sample in samples)
        {
            var size = Math.Abs(sample);
            (peak, clipped) = (Math.Max(peak, size), clipped + (size >= 1 ? 1 : 0));
        }

        Peaks = (peak, clipped);
        _file.Write(MemoryMarshal.AsBytes(samples));
        _frames += due;
    }

    public void Dispose()
    {
        const int floats = 3;
        const int bytesPerSample = sizeof(float);
        var dataBytes = (int)(_frames * Mixer.Channels * bytesPerSample);
        using var header = new BinaryWriter(_file);
        header.Seek(0, SeekOrigin.Begin);
        header.Write("RIFF"u8);
        header.Write(HeaderBytes - 8 + dataBytes);
        header.Write("WAVEfmt "u8);
        header.Write(18);
        header.Write((short)floats);
        header.Write((short)Mixer.Channels);
        header.Write(Mixer.SampleRate);
        header.Write(Mixer.SampleRate * Mixer.Channels * bytesPerSample);
        header.Write((short)(Mixer.Channels * bytesPerSample));
        header.Write((short)(8 * bytesPerSample));
        header.Write((short)0);
        header.Write("data"u8);
        header.Write(dataBytes);
    }

    private void Silence(SoundManager sounds)
    {
        foreach (var channel in _muted)
        {
            Action mute = channel switch
            {
                ESoundType.Bgm => sounds.MuteOnAllBgm,
                ESoundType.Narration => sounds.MuteOnAllNarr,
                ESoundType.Effect => sounds.MuteOnAllEffect,
                _ => sounds.MuteOnAllUI,
            };
            mute();
        }

        // Buttons and guides play their own sounds, outside the channels: they count as the interface's. The
        // narration also has cries and laughs, and the spoken lines are those that every language has.
        var inChannels = sounds.Node.FindAll<AudioSource>(includeInactive: true).ToHashSet();
        foreach (var source in Scenes.FindAll<AudioSource>())
        {
            var isHeard = inChannels.Contains(source)
                ? !_wordsOnly || (source.Clip is { } clip && Content.Exists($"packs/english/{clip.Name}.ogg"))
                : _hearsButtons;
            source.Mute |= !isHeard;
        }
    }
}
