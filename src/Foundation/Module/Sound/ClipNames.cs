/*
 * Turns a comma-separated list of names, in which a range such as "step1~3" stands for several,
 * into the clips that a given lookup finds.
 */
using System.Globalization;

namespace Morvi.Module.Sound;

/// <summary>Reads a row's <see cref="SoundSource.fileName"/>.</summary>
public static class ClipNames
{
    /// <summary>The clips that are named and can be found.</summary>
    public static AudioClip[] Find(string fileName, Func<string, AudioClip?> find) =>
        [.. Expand(fileName).Select(find).OfType<AudioClip>()];

    public static IEnumerable<string> Expand(string fileName) =>
        fileName.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)
            .SelectMany(ExpandRange);

    private static IEnumerable<string> ExpandRange(string name)
    {
        if (name.Split('~') is not [[.. var prefix, >= '0' and <= '9' and var digit], var end]
            || !int.TryParse(end, CultureInfo.InvariantCulture, out var last))
        {
            // A name without a readable range passes unchanged.
            return [name];
        }

        var first = digit - '0';
        // "a8~11" gives "a8", "a9", "a10" and "a11"; an end below the start, as in "a5~3", gives
        // nothing.
        return Enumerable.Range(first, Math.Max(0, last - first + 1))
            .Select(number => prefix + number.ToString(CultureInfo.InvariantCulture));
    }
}
