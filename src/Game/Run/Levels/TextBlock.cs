namespace Quorvan.Scripts.Map;

/// <summary>A line of a level file and the indented lines below it, as words. A # starts a comment.</summary>
public sealed record TextBlock(string File, int Line, string[] Head)
{
    public List<string[]> Rows { get; } = [];

    /// <summary>Reads a file of the content folder.</summary>
    public static List<TextBlock> ReadAll(string file)
    {
        List<TextBlock> blocks = [];
        foreach (var (index, line) in System.IO.File.ReadLines(Content.PathOf(file)).Index())
        {
            var words = line.Split('#')[0].Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries);
            if (words.Length == 0)
            {
                continue;
            }

            if (char.IsWhiteSpace(line[0]) && blocks.Count > 0)
            {
                blocks[^1].Rows.Add(words);
            }
            else
            {
                blocks.Add(new TextBlock(file, index + 1, words));
            }
        }

        return blocks;
    }

    public ContentException Fault(string fault) => new(File, Line, fault);
}
