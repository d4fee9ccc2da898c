using System.Text.RegularExpressions;

namespace Quorvan.Desktop.Tests;

/// <summary>
/// Holds the content to what the code can ask for, both ways: every picture, rig, animation, event, effect, sound and
/// clip that ships is named somewhere, and every one that the code names ships. The code is read as text, so a name
/// counts as asked for when it, or its last part, is a string in the code or the tables, or fits a string with holes.
/// </summary>
public sealed partial class ShippedContentTests
{
    private static readonly Lazy<ContentNames> Shipped = new(ContentNames.Read);
    private static readonly Lazy<CodeNames> Asked = new(CodeNames.Read);

    [Fact]
    public void NothingShipsThatNothingCanAskFor()
    {
        var (content, code) = (Shipped.Value, Asked.Value);
        var wholeSheets = code.WholeSheets.ToHashSet();
        var unused = new List<string>();

        unused.AddRange(content.Pictures
            .Where(picture => !code.Names(picture.Name) && !wholeSheets.Contains(picture.Sheet))
            .Where(picture => !content.DrawnByArt(picture))
            .Select(picture => $"picture {picture.Name}"));
        unused.AddRange(content.Rigs.Except(content.UsedRigs).Where(rig => !code.Names(rig))
            .Select(rig => $"rig {rig}"));
        unused.AddRange(content.Animations.Except(content.BaseAnimations)
            .Where(name => !code.Names(name) && !MadeAtRunTime.Any(made => made.IsMatch(name)))
            .Select(name => $"animation {name}"));
        unused.AddRange(content.Events.Where(name => !code.Names(name)).Select(name => $"rig event {name}"));
        unused.AddRange(content.Effects.Except(content.BaseEffects).Where(name => !code.Names(name))
            .Select(name => $"effect {name}"));
        unused.AddRange(content.SoundKeys
            .Where(key => !code.Names(key) && !MadeAtRunTime.Any(made => made.IsMatch(key)))
            .Select(key => $"sound {key}"));
        unused.AddRange(content.Clips.Except(content.ClipsOfRows).Where(clip => !code.Names($"sound/clips/{clip}"))
            .Select(clip => $"clip {clip}"));

        Assert.True(unused.Count == 0, $"Nothing asks for these:\n{string.Join('\n', unused.Order())}");
    }

    [Fact]
    public void EverythingTheCodeAsksForShips()
    {
        var (content, code) = (Shipped.Value, Asked.Value);
        var pictures = content.Pictures.Select(picture => picture.Name).ToList();
        var sheets = content.Pictures.Select(picture => picture.Sheet).Distinct().ToList();
        var clips = content.Clips.SelectMany(clip => new[] { $"sound/clips/{clip}", $"sound/clips/{clip}.ogg" })
            .ToList();
        var kinds = new (string Kind, IReadOnlyList<Ask> Asks, IEnumerable<string> Names)[]
        {
            ("picture", code.Asks(PictureAsks()), pictures),
            ("sheet", code.Asks(SheetAsks()), sheets),
            ("rig", code.Asks(RigAsks()), content.Rigs),
            ("effect", code.Asks(EffectAsks()), content.Effects),
            ("animation", code.Asks(AnimationAsks()), content.Animations),
            ("rig event", code.Asks(EventAsks()), content.Events),
            ("sound", code.Asks(SoundAsks()), content.SoundKeys),
            ("clip", code.Asks(ClipAsks()), clips),
        };

        var missing = kinds.SelectMany(kind => kind.Asks
                .Where(ask => !kind.Names.Any(name => CodeNames.Fits(ask, name)))
                .Select(ask => $"{kind.Kind} {ask}"))
            .ToList();

        Assert.All(kinds, kind => Assert.NotEmpty(kind.Asks));
        Assert.True(missing.Count == 0, $"The code asks for these, which are not there:\n{string.Join('\n', missing)}");
    }

    /// <summary>Names that the code puts together from parts that are not strings.</summary>
    private static readonly Regex[] MadeAtRunTime =
    [
        // An obstacle's sound: its stage, its kind and what befalls it, where the stage has one.
        new("^[a-z]+_[a-z]+_(jump|1track|villan|2track|top|bottom)_(appear|attack|crash|die|nomal)$"),

        // A boss's animations under the skills of ice and fire, which take hold, last and let go.
        new("^(ice|fire)_(on|loop|off)$"),

        // The world map's monitor plays each world's animation by the world's name.
        new("^(city|ocean|themepark|snowland|desert|space)$"),
    ];

    [GeneratedRegex("""(?:Assets\.Sprite\(|AddImage\("[^"]*",|AddPicture\()\s*(\$?"[^"]*")""")]
    private static partial Regex PictureAsks();

    [GeneratedRegex("""(?:Assets\.Sheet\(|Preload\(\[?)\s*(\$?"[^"]*")""")]
    private static partial Regex SheetAsks();

    [GeneratedRegex("""(?:Assets\.Rig|AddRig|new Rig)\(\s*(\$?"[^"]*")""")]
    private static partial Regex RigAsks();

    [GeneratedRegex("""(?:Assets\.Effect|Particles\.TemplateOf|new Particles)\(\s*(\$?"[^"]*")""")]
    private static partial Regex EffectAsks();

    [GeneratedRegex("""(?<!Sounds)\.Play\(\s*(\$?"[^"]*")\s*[,)]""")]
    private static partial Regex AnimationAsks();

    [GeneratedRegex("""WaitForEvent\(\s*(\$?"[^"]*"|[A-Za-z_][\w.]*)\s*\)""")]
    private static partial Regex EventAsks();

    [GeneratedRegex("""Sounds\.Play\(\s*(\$?"[^"]*")""")]
    private static partial Regex SoundAsks();

    [GeneratedRegex("""AudioClip\.Load\(\s*(\$?"[^"]*")""")]
    private static partial Regex ClipAsks();
}
