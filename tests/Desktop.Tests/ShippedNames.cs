/*
 * Collects two sets of names for the content tests to compare: what the content folder holds, and
 * what the source and data files mention. ContentNames.Read scans the sheets, the rig and effect
 * files and the sound tables, noting also which of these use one another. CodeNames.Read loads the
 * source as plain text, and its constructor gathers constants first, since filling the holes of
 * interpolated strings depends on them. Names then goes from a content name to the code, while
 * Asks and Fits go from a call in the code to the content. Regular expressions and splitting do
 * the reading, not real parsers.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Quorvan.Desktop.Tests;

/// <summary>A picture: the symbol of a sheet, by its full name.</summary>
internal sealed record ShippedPicture(string Sheet, string Name)
{
    /// <summary>
    /// Name must begin with the sheet and a slash: for sheet "ui/iris" and name "ui/iris/rim", 7 +
    /// 1 characters are cut and "rim" is left, which is how rig and effect files write it.
    /// </summary>
    public string Short => Name[(Sheet.Length + 1)..];
}

/// <summary>The names of what the content folder holds, and those that its files give one another.</summary>
internal sealed partial class ContentNames
{
    public List<ShippedPicture> Pictures { get; } = [];
    public HashSet<string> DrawnInSheets { get; } = [];
    public List<string> Rigs { get; } = [];
    public HashSet<string> UsedRigs { get; } = [];
    public HashSet<string> Animations { get; } = [];
    /// <summary>
    /// Names that follow "like" in an anim line. Another animation refers to them, so they count as
    /// used even where the code does not name them.
    /// </summary>
    public HashSet<string> BaseAnimations { get; } = [];
    public HashSet<string> Events { get; } = [];
    public HashSet<string> Effects { get; } = [];
    public HashSet<string> BaseEffects { get; } = [];
    public HashSet<string> SoundKeys { get; } = [];
    public HashSet<string> Clips { get; } = [];
    /// <summary>
    /// Clips that a sound table's row plays, whether it lists them or falls back on its own key.
    /// </summary>
    public HashSet<string> ClipsOfRows { get; } = [];

    /// <summary>The pictures that each rig and effect file shows, and the sheets it takes them from.</summary>
    private readonly Dictionary<string, (HashSet<string> Sheets, HashSet<string> Pictures)> _art = [];

    /// <summary>
    /// The three steps fill separate collections, so their order does not matter, but DrawnByArt
    /// needs both the sheets and the art read.
    /// </summary>
    public static ContentNames Read()
    {
        var names = new ContentNames();
        names.ReadSheets();
        names.ReadArt();
        names.ReadSound();
        return names;
    }

    /// <summary>Whether a rig, an effect or another picture shows the picture.</summary>
    public bool DrawnByArt(ShippedPicture picture) => DrawnInSheets.Contains(picture.Name) || _art.Values.Any(art =>
        art.Sheets.Contains(picture.Sheet) && art.Pictures.Contains(picture.Short));

    private static string Art => Content.PathOf("art");

    /// <summary>
    /// A name is the path below the art folder, without extension and with forward slashes on any
    /// platform: heroes/nilo.rig gives "heroes/nilo", the form in which code and rigs refer to it.
    /// </summary>
    private static IEnumerable<(string Name, string File)> ArtFiles(string extension) =>
        Directory.EnumerateFiles(Art, $"*{extension}", SearchOption.AllDirectories).Order(StringComparer.Ordinal)
            .Select(file => (Path.ChangeExtension(Path.GetRelativePath(Art, file), null).Replace('\\', '/'), file));

    private void ReadSheets()
    {
        foreach (var (sheet, file) in ArtFiles(".svg"))
        {
            var text = File.ReadAllText(file);
            Pictures.AddRange(Symbol().Matches(text)
                .Select(symbol => new ShippedPicture(sheet, $"{sheet}/{symbol.Groups[1].Value}")));
            // An id used here may belong to something other than a symbol; such a name equals no
            // picture's name and so changes nothing.
            DrawnInSheets.UnionWith(Use().Matches(text).Select(use => $"{sheet}/{use.Groups[1].Value}"));
        }
    }

    private void ReadArt()
    {
        // Maps a used rig to the files that use it. Sheets are shared only after the loop, because
        // the used rig's file may be read later than its user's.
        var users = new Dictionary<string, List<string>>();
        foreach (var (name, file) in ArtFiles(".rig").Concat(ArtFiles(".fx")))
        {
            var isRig = file.EndsWith(".rig", StringComparison.Ordinal);
            if (isRig)
            {
                Rigs.Add(name);
            }

            var art = (Sheets: new HashSet<string>(), Pictures: new HashSet<string>());
            // The tuple holds references to the two sets, so what is added through art below is
            // seen through _art as well.
            _art[name] = art;
            var inSkin = false;
            // Only a hash followed by a space begins a comment, so a word like "#fff" stays. A
            // line that is nothing but a comment turns empty and is skipped.
            foreach (var line in File.ReadLines(file).Select(line => line.Split("# ")[0]))
            {
                var words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
                if (words.Length == 0)
                {
                    continue;
                }

                var indented = line.StartsWith(' ');
                // An unindented line opens or ends a skin, and indented lines keep the state.
                // Blank lines were skipped above, so they do not end one.
                inSkin = indented ? inSkin : words[0] == "skin";
                // The first matching case wins, so the keywords must stand before the loose
                // two-word skin case at the end.
                switch (words)
                {
                    case ["sheet", .. var sheets]:
                        art.Sheets.UnionWith(sheets);
                        break;
                    case ["use", var used, ..]:
                        UsedRigs.Add(used);
                        users.TryAdd(used, []);
                        users[used].Add(name);
                        break;
                    case ["slot", _, _, var picture, ..]:
                        art.Pictures.Add(picture);
                        break;
                    case ["anim", var animation, ..]:
                        Animations.Add(animation);
                        // Takes the one word after "like", or nothing if there is none: "anim run
                        // like walk" adds run to Animations and walk to BaseAnimations.
                        BaseAnimations.UnionWith(words.SkipWhile(word => word != "like").Skip(1).Take(1));
                        break;
                    case ["event", var happening, ..]:
                        Events.Add(happening);
                        break;
                    case ["effect", var effect, ..]:
                        Effects.Add($"{name}/{effect}");
                        // An effect's base is looked for in the same file, so it gets the same
                        // file name in front.
                        BaseEffects.UnionWith(words.SkipWhile(word => word != "like").Skip(1).Take(1)
                            .Select(other => $"{name}/{other}"));
                        break;
                    case ["emitter" or "pictures", .. var pictures]:
                        art.Pictures.UnionWith(pictures);
                        break;
                    case [var timeline, .. var keys] when timeline.EndsWith(".picture", StringComparison.Ordinal):
                        // A key is a time, a colon and a picture, perhaps with a tail after a
                        // tilde: "0.5:shut~x" gives "shut".
                        art.Pictures.UnionWith(keys.Select(key => key.Split(':')[^1].Split('~')[0]));
                        break;
                    case [var shown, var instead] when inSkin && indented:
                        art.Pictures.UnionWith([shown, instead]);
                        break;
                }
            }
        }

        // A rig that uses another shares its sheets with it, both ways.
        for (var changed = true; changed;)
        {
            // Sharing passes along chains: if A uses B and B uses C, sheets of C must reach A,
            // which may take more than one pass. The sets only grow and the sheet names are
            // finite, so a pass without change comes and ends the loop.
            changed = false;
            // A used rig without a file has no entry in _art, and looking it up would throw.
            foreach (var (used, rigs) in users.Where(use => _art.ContainsKey(use.Key)))
            {
                foreach (var rig in rigs)
                {
                    var (a, b) = (_art[used].Sheets, _art[rig].Sheets);
                    var before = a.Count + b.Count;
                    a.UnionWith(b);
                    b.UnionWith(a);
                    changed |= a.Count + b.Count != before;
                }
            }
        }
    }

    private void ReadSound()
    {
        foreach (var file in Directory.EnumerateFiles(Content.PathOf("sound/tables"), "*.tsv"))
        {
            foreach (var cells in File.ReadLines(file).Skip(1).Select(line => line.Split('\t')))
            {
                // Split gives at least one cell even for an empty line, so the first can be read
                // without a check.
                if (cells[0] is "" or "include" || cells[0].StartsWith('#'))
                {
                    continue;
                }

                SoundKeys.Add(cells[0]);
                // The third column lists clips, split at commas. If it is missing or empty, the
                // key is itself the clip: a row "hit" plays the clip "hit".
                var clips = cells.Length > 2 && cells[2] != "" ? cells[2] : cells[0];
                ClipsOfRows.UnionWith(clips.Split(',', StringSplitOptions.TrimEntries));
            }
        }

        var clipFiles = Directory.EnumerateFiles(Content.PathOf("sound/clips"), "*.ogg")
            .Concat(Directory.EnumerateFiles(Content.PathOf("packs"), "*.ogg", SearchOption.AllDirectories));
        // Only the bare file name counts, so clips of the same name in different packs become one
        // entry.
        Clips.UnionWith(clipFiles.Select(Path.GetFileNameWithoutExtension).OfType<string>());
    }

    [GeneratedRegex("<use\\b[^>]*\\bhref=\"#([^\"]+)\"")]
    private static partial Regex Use();

    [GeneratedRegex("<symbol\\b[^>]*\\bid=\"([^\"]+)\"")]
    private static partial Regex Symbol();
}

/// <summary>A name that the code asks for, which may have holes that it fills at run time.</summary>
internal sealed record Ask(string Text, Regex Pattern, int KnownLetters)
{
    /// <summary>
    /// Replaces the text a record would print by default, so that failure messages show just the
    /// name asked for.
    /// </summary>
    public override string ToString() => Text;
}

/// <summary>The strings of the code and of the data files, read as text.</summary>
internal sealed partial class CodeNames
{
    private readonly string[] _code;
    /// <summary>
    /// Several classes may declare a constant of the same name, so a lookup keeps all their values;
    /// for an unknown name it gives an empty sequence instead of throwing.
    /// </summary>
    private readonly ILookup<string, string> _constants;
    private readonly HashSet<string> _strings = [];
    private readonly List<Regex> _patterns = [];

    private CodeNames(string[] code)
    {
        _code = code;
        // Must be filled before the loop below, as ToAsk puts these values into the holes.
        _constants = code.SelectMany(text => Constant().Matches(text))
            .ToLookup(constant => constant.Groups[1].Value, constant => constant.Groups[2].Value);
        foreach (var literal in code.SelectMany(text => Literal().Matches(text)))
        {
            var ask = ToAsk(literal.Value);
            if (ask.Text.StartsWith('$'))
            {
                // A string that is mostly holes would fit anything.
                if (ask.KnownLetters >= 3)
                {
                    _patterns.Add(ask.Pattern);
                }
            }
            else
            {
                _strings.Add(ask.Text);
            }
        }

        // A string or a constant that something is added to begins a name.
        foreach (var prefix in code.SelectMany(text => Prefix().Matches(text)))
        {
            // Values yields nothing for a plain variable, so "count + 1" adds no pattern, while
            // "sound/" + name adds ^sound/.*$. Starts with fewer than three letters or digits are
            // dropped, as they would match far too much.
            var starts = Values(prefix.Groups[1].Value).Where(start => start.Count(char.IsLetterOrDigit) >= 3);
            _patterns.AddRange(starts.Select(start => new Regex($"^{Regex.Escape(start)}.*$")));
        }

        var tables = Directory.EnumerateFiles(Content.PathOf("tables"), "*.json")
            .Concat(Directory.EnumerateFiles(Content.PathOf("server"), "*.json", SearchOption.AllDirectories));
        // Takes the JSON files' property names as well as their values, since both are quoted.
        var data = tables.SelectMany(file => Literal().Matches(File.ReadAllText(file)))
            .Select(literal => literal.Value[1..^1]).ToList();
        _strings.UnionWith(data);
        // A path also counts by its file name alone, so "a/b.ogg" lets "b" be found.
        _strings.UnionWith(data.Where(text => text.Contains('/')).Select(Path.GetFileNameWithoutExtension)
            .OfType<string>());
        _strings.UnionWith(Directory.EnumerateFiles(Content.PathOf("tables"), "*.txt")
            .SelectMany(file => Word().Matches(File.ReadAllText(file))).Select(word => word.Value));
    }

    public static CodeNames Read()
    {
        var source = Path.Combine(Content.Folder, "..", "src");
        // Skips the build's obj folders, whose generated sources would add strings that nobody
        // wrote as a request.
        var files = Directory.EnumerateFiles(source, "*.cs", SearchOption.AllDirectories)
            .Where(file => !file.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}"));
        return new CodeNames(files.Select(File.ReadAllText).ToArray());
    }

    /// <summary>The sheets whose every picture the code walks through.</summary>
    public IEnumerable<string> WholeSheets => _code.SelectMany(text => WholeSheet().Matches(text))
        .SelectMany(use => Values(use.Groups[1].Value));

    /// <summary>Whether the name, or its last part, is a string of the code or fits one with holes.</summary>
    public bool Names(string name)
    {
        // Without a slash LastIndexOf gives -1, so the slice starts at 0 and the last part is the
        // whole name.
        var last = name[(name.LastIndexOf('/') + 1)..];
        return _strings.Contains(name) || _strings.Contains(last) ||
            _patterns.Any(pattern => pattern.IsMatch(name) || pattern.IsMatch(last));
    }

    /// <summary>The strings that the code gives where the expression's first group stands.</summary>
    public IReadOnlyList<Ask> Asks(Regex expression) => _code
        .SelectMany(text => expression.Matches(text).Select(match => (text, match)))
        .Select(found => found.match.Groups[1].Value switch
        {
            ['"' or '$', ..] when IsAddedTo(found.text, found.match) => ToPrefix(found.match.Groups[1].Value),
            ['"' or '$', ..] => ToAsk(found.match.Groups[1].Value),
            var name => ToConstant(name),
        })
        .OfType<Ask>().DistinctBy(ask => ask.Text).ToList();

    /// <summary>A constant's name, as the strings it may stand for; of a variable, nothing.</summary>
    private Ask? ToConstant(string name)
    {
        // Only the part after the last dot is looked up, so "Cues.Hit" finds a constant Hit in any
        // class.
        var values = _constants[name.Split('.')[^1]].ToList();
        var pattern = $"^({string.Join('|', values.Select(Regex.Escape))})$";
        // The empty case must be decided first, because Min throws on an empty list. Asks drops
        // the null.
        return values.Count == 0 ? null : new Ask(name, new Regex(pattern), values.Min(value => value.Length));
    }

    private static bool IsAddedTo(string text, Match match) =>
        text.AsSpan(match.Index + match.Length).TrimStart().StartsWith("+", StringComparison.Ordinal);

    private Ask ToPrefix(string literal)
    {
        var ask = ToAsk(literal);
        // Opens the end of the pattern: "heroes/" turns from ^heroes/$ into ^heroes/.*$. The dots
        // in Text keep it apart from the same string asked for whole, as Asks removes duplicates
        // by Text.
        return ask with { Text = $"{ask.Text}...", Pattern = new Regex($"{ask.Pattern.ToString().TrimEnd('$')}.*$") };
    }

    /// <summary>
    /// Tests the full name only, where Names also accepts the last part.
    /// </summary>
    public static bool Fits(Ask ask, string name) => ask.Pattern.IsMatch(name);

    /// <summary>The strings that an expression may have: those in it, and the constants that it names.</summary>
    private IEnumerable<string> Values(string expression) => Literal().Matches(expression)
        .Select(literal => literal.Value[1..^1])
        .Concat(Identifier().Matches(expression).SelectMany(name => _constants[name.Value]));

    /// <summary>A string literal, with the holes of an interpolated one filled by the constants they name.</summary>
    private Ask ToAsk(string literal)
    {
        if (!literal.StartsWith('$'))
        {
            var text = literal[1..^1];
            return new Ask(text, new Regex($"^{Regex.Escape(text)}$"), text.Count(char.IsLetterOrDigit));
        }

        var inside = literal[2..^1];
        // With a constant Kind = "ice" and a variable n, $"hero/{Kind}/{n}" becomes
        // ^hero/(ice)/.*$ with 7 known letters: four of "hero" and three of "ice".
        var pattern = new StringBuilder();
        var (end, known) = (0, 0);
        foreach (Match hole in Hole().Matches(inside))
        {
            // What follows a colon or comma is the value's format, but for a choice between two values.
            var expression = hole.Groups[1].Value;
            expression = expression.Contains('?') ? expression : expression.Split(':', ',')[0];
            var values = Values(expression).ToList();
            // Counts the letters of all values a hole may take, not just one; a hole with no known
            // value adds none.
            known += inside[end..hole.Index].Count(char.IsLetterOrDigit) +
                values.Sum(value => value.Count(char.IsLetterOrDigit));
            pattern.Append(Regex.Escape(inside[end..hole.Index]))
                .Append(values.Count > 0 ? $"({string.Join('|', values.Select(Regex.Escape))})" : ".*");
            end = hole.Index + hole.Length;
        }

        // The rest after the last hole, or the whole string if it has no holes.
        pattern.Append(Regex.Escape(inside[end..]));
        known += inside[end..].Count(char.IsLetterOrDigit);
        // Text keeps the leading $, by which the constructor tells patterns from plain strings.
        return new Ask(literal, new Regex($"^{pattern}$"), known);
    }

    [GeneratedRegex("""const string (\w+) = "([^"]*)";""")]
    private static partial Regex Constant();

    [GeneratedRegex(@"\$?""(?:[^""\\\r\n]|\\.)*""")]
    private static partial Regex Literal();

    /// <summary>
    /// The character after the plus may be neither a plus nor an equals sign, which leaves out ++
    /// and +=.
    /// </summary>
    [GeneratedRegex(@"(""[^""\\\r\n]*""|\b[A-Za-z_]\w*)\s*\+\s*[^+=\s]")]
    private static partial Regex Prefix();

    [GeneratedRegex(@"\{([^{}]*)\}")]
    private static partial Regex Hole();

    /// <summary>
    /// Finds each part of a dotted name separately, so "Names.City" looks up both Names and City.
    /// </summary>
    [GeneratedRegex(@"\b[A-Za-z_]\w*")]
    private static partial Regex Identifier();

    /// <summary>
    /// The slash belongs to a word, so a path in a text table stays in one piece.
    /// </summary>
    [GeneratedRegex(@"[\w/]+")]
    private static partial Regex Word();

    /// <summary>
    /// Matches only where Sprites is read straight from the call; a sheet stored in a variable
    /// first is not seen.
    /// </summary>
    [GeneratedRegex("""Assets\.Sheet\(([\w.]+|"[^"]*")\)\.Sprites""")]
    private static partial Regex WholeSheet();
}
