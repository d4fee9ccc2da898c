/*
 * Hands out the words of one statement from left to right, each taken once, so the order in which
 * a caller asks is the grammar. A word that is missing, malformed or left over becomes a
 * ContentException with the file and line number.
 */
using System.Globalization;

namespace Morvi.Engine;

/// <summary>One statement of a rig file, read word by word.</summary>
internal sealed class RigLine(string file, int number, string text)
{
    /// <summary>
    /// Only a lone # starts a comment, so a value such as 0:#abc keeps its hash.
    /// </summary>
    private readonly Queue<string> _words =
        new(text.Split([' ', '\t', '\r'], StringSplitOptions.RemoveEmptyEntries).TakeWhile(word => word != "#"));

    public bool HasMore => _words.Count > 0;

    public string Word(string what) => _words.TryDequeue(out var word) ? word : throw Fault($"{what} is missing");

    /// <summary>Takes the next word if it is this one.</summary>
    public bool Take(string word) => NextIs(word) && _words.TryDequeue(out _);

    public bool NextIs(string word) => _words.TryPeek(out var next) && next == word;

    public float Number() => Number(Word("a number"));

    public float Number(string word) =>
        float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value)
            ? value
            : throw Fault($"'{word}' is not a number");

    public void End()
    {
        if (_words.TryPeek(out var word))
        {
            throw Fault($"'{word}' is not expected here");
        }
    }

    public ContentException Fault(string fault) => new(file, number, fault);
}
