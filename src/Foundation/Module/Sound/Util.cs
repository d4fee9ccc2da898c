/*
 * Finds a key's row in one table or in several, and picks random items; a failed look-up over
 * several tables is logged and answered with null.
 */
namespace Morvi.Module.Sound;

/// <summary>Look-ups in sound tables.</summary>
public static class Util
{
    public static SoundSource? GetSoundSourceNull(SoundSourceData table, string key) => table.GetSoundSourceByKey(key);

    /// <summary>The key's row, provided that exactly one of the tables has it.</summary>
    public static SoundSource? GetSoundSourceNull(IReadOnlyList<SoundSourceData> tables, string key)
    {
        // OfType drops the nulls of tables without the key, so the count is of tables that have
        // it.
        var rows = tables.Select(table => GetSoundSourceNull(table, key)).OfType<SoundSource>().ToList();
        if (rows is [var only])
        {
            return only;
        }

        Log.Error(rows.Count == 0
            ? $"{key} :: not exist key"
            : $"duplicated key (SoundSourceDataCount :: {tables.Count} key count :: {rows.Count})");
        return null;
    }

    public static T SelectRandom<T>(IReadOnlyList<T> items) => Chance.Pick(items);
}
