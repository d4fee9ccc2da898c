using System.Globalization;
using Morvi.Module.Localize;

namespace Morvi.Module.Sound;

/// <summary>A scene's sound table: one row for each key that it can play.</summary>
public sealed class SoundSourceData
{
    public readonly List<SoundSource> soundSourceList = [];

    private readonly Dictionary<string, SoundSource> _soundDict = [];

    /// <summary>The shipped table of that name.</summary>
    public static SoundSourceData Load(string name)
    {
        var table = new SoundSourceData();
        foreach (var row in SoundTableFile.Read(name))
        {
            row.idx = table.soundSourceList.Count;
            table.Add(row);
        }

        return table;
    }

    /// <summary>Indexes the rows, and takes the spoken ones' clips from the pack that is loaded now.</summary>
    public void Init()
    {
        _soundDict.Clear();
        foreach (var row in soundSourceList)
        {
            if (!_soundDict.TryAdd(row.key, row))
            {
                Log.Error($"중복키가 사용되었습니다. {row.key}");
            }
            else if (row.localize)
            {
                LoadFromBundleSound(row);
            }
        }
    }

    public SoundSource? GetSoundSourceByKey(string key) => GetSoundSourcesDic().GetValueOrDefault(key);

    public IReadOnlyDictionary<string, SoundSource> GetSoundSourcesDic()
    {
        if (_soundDict.Count == 0)
        {
            Init();
        }

        return _soundDict;
    }

    public void LoadFromBundleSound(SoundSource row) =>
        row.clips = ClipNames.Find(row.fileName, LocalizeResourceManager.Instance.GetAudioClipByName);

    public SoundSheet ToSoundSheet() => new() { datas = soundSourceList.ConvertAll(SoundSheetRow.From) };

    public void Add(SoundSource row) => soundSourceList.Add(row);

    public void Clear() => soundSourceList.Clear();

    /// <summary>Raised by <see cref="Save"/>. Only the developers' tool that edits a table listens.</summary>
    public event Action? Saving;

    public void Save() => Saving?.Invoke();

    /// <summary>Marks a row as being previewed and moves it to the top.</summary>
    public void PlayStateForEditor(SoundSource row)
    {
        row.playing = true;
        soundSourceList.Remove(row);
        soundSourceList.Insert(0, row);
        Log.Info(string.Create(
            CultureInfo.InvariantCulture,
            $"<color={(row.HasClip() ? "green" : "red")}>Play Sound.</color>  type:<b>{row.type}</b> : "
            + $"key:<b>{row.key}</b>  fileName:<b>{row.fileName}</b>  ext:<b>{row.ext}</b>  delay:<b>{row.delay}</b>  "
            + $"interval:<b>{row.interval}</b> localize:<b>{row.localize}</b>  loop:<b>{row.loop}</b>  "
            + $"clipCount:<b>{row.clips.Length}</b>"));
    }

    public void ResetPlayStateForEditor() => soundSourceList.ForEach(static row => row.playing = false);
}
