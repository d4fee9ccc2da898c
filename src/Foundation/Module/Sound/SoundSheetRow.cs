/*
 * Carries a sound table row as plain values: From copies a SoundSource and ToSoundSource builds a
 * new one. The channel travels as its enum name, while clips, idx and the playing flag stay
 * behind, so a rebuilt row has no clips until something loads them.
 */
namespace Morvi.Module.Sound;

/// <summary>One row of a <see cref="SoundSheet"/>.</summary>
public sealed record SoundSheetRow(
    string category1 = "",
    string category2 = "",
    string type = "",
    bool localize = false,
    string file_name = "",
    string ext = "",
    float delay = 0,
    bool loop = false,
    float interval = 0,
    float volume = 0,
    int overlap = 0,
    string key = "")
{
    /// <summary>
    /// A type without a name in the enum turns into its number here, and ToSoundSource then answers
    /// null.
    /// </summary>
    public static SoundSheetRow From(SoundSource row) => new(
        row.category1, row.category2, row.type.ToString(), row.localize, row.fileName, row.ext,
        row.delay, row.loop, row.interval, row.volume, row.overlap, row.key);

    /// <summary>The table row, without clips; null when the key is empty or the channel unknown.</summary>
    public SoundSource? ToSoundSource() => key == "" || !Enum.GetNames<ESoundType>().Contains(type) ? null : new()
    {
        category1 = category1,
        category2 = category2,
        type = Enum.Parse<ESoundType>(type),
        localize = localize,
        fileName = file_name,
        ext = ext,
        delay = delay,
        loop = loop,
        interval = interval,
        volume = volume,
        overlap = overlap,
        key = key,
    };
}
