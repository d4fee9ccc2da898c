/*
 * Reads statements line by line into one draft, which every used file shares, so a later
 * declaration can replace or extend an earlier one. TryReadFile feeds each line to ReadStatement,
 * which either calls the reader of a declaration or gives the line to the skin or animation that
 * is open. Most names stay unchecked until RigLinker looks them up. Parse answers null if the
 * first file is missing; a malformed line throws.
 */
namespace Morvi.Engine;

/// <summary>Reads a rig file, and those it uses, into a draft. The format is in docs/art-formats.md.</summary>
internal sealed class RigParser(ArtLibrary library)
{
    private static readonly Dictionary<string, RigProperty> Properties =
        Enum.GetValues<RigProperty>().ToDictionary(property => property.ToString().ToLowerInvariant());

    /// <summary>
    /// Here null is the valid step, so only the result of TryGetValue tells whether an ease is
    /// known.
    /// </summary>
    private static readonly Dictionary<string, Ease?> Eases = new()
    {
        ["smooth"] = Ease.InOutSine,
        ["linear"] = Ease.Linear,
        ["in"] = Ease.InQuad,
        ["out"] = Ease.OutQuad,
        ["back"] = Ease.OutBack,
        ["windup"] = Ease.InBack,
        ["elastic"] = Ease.OutElastic,
        ["bounce"] = Ease.OutBounce,
        ["step"] = null,
    };

    private readonly RigDraft _draft = new();
    /// <summary>
    /// The paths being read now, from the first file down its chain of uses. Each is taken out when
    /// its file ends, so a rig may be used twice, but not by itself.
    /// </summary>
    private readonly HashSet<string> _openFiles = [];
    /// <summary>
    /// The skin or the animation that the following lines fill; at most one of the two is set.
    /// </summary>
    private Dictionary<string, RigDraft.Picture>? _skin;
    private RigDraft.Animation? _animation;

    public static RigDraft? Parse(string path, ArtLibrary library)
    {
        var parser = new RigParser(library);
        return parser.TryReadFile(path) ? parser._draft : null;
    }

    /// <summary>From the file's pixels, y down, to the engine's units, y up.</summary>
    public static Vector2 ToUnits(float x, float y) => new Vector2(x, -y) / Sprite.PixelsPerUnit;

    /// <summary>
    /// Takes no word if it answers false, so the caller can try the word as something else. The
    /// sign changes because the file's angles run clockwise.
    /// </summary>
    private static bool TryReadPlacement(RigLine line, ref Placement placement)
    {
        if (line.Take("rotate"))
        {
            placement = placement with { Rotation = -line.Number() };
            return true;
        }

        if (line.Take("scale"))
        {
            placement = placement with { Scale = new Vector2(line.Number(), line.Number()) };
            return true;
        }

        return false;
    }

    /// <summary>
    /// Takes one or more times, in any order, since the linker sorts them. Both 0 and the full
    /// duration are allowed.
    /// </summary>
    private static void ReadEvent(RigLine line, RigDraft.Animation animation)
    {
        var name = line.Word("the event's name");
        do
        {
            var time = line.Number();
            if (time < 0 || time > animation.Duration)
            {
                throw line.Fault($"the event '{name}' lies outside '{animation.Name}'");
            }

            animation.Events.Add(new RigEvent(name, time));
        }
        while (line.HasMore);
    }

    private static void ReadTimeline(RigLine line, string head, RigDraft.Animation animation)
    {
        // The last dot splits, so a target may have dots in its name. With arm,leg.rotate both arm
        // and leg get a timeline, and they share one list of keys.
        var dot = head.LastIndexOf('.');
        if (dot < 0 || !Properties.TryGetValue(head[(dot + 1)..], out var property))
        {
            throw line.Fault($"'{head}' is not a timeline");
        }

        var keys = new List<RigDraft.Key>();
        do
        {
            keys.Add(ReadKey(line, keys.Count > 0 ? keys[^1].Time : 0));
        }
        while (line.HasMore && !line.NextIs("repeat"));

        // Take comes first, so the word is used up even when a last key at 0 leaves no length to
        // repeat; otherwise End would fault it.
        var repeats = line.Take("repeat") && keys[^1].Time > 0;
        foreach (var target in head[..dot].Split(','))
        {
            animation.Timelines.Add(new RigDraft.Timeline(line, target, property, keys, repeats));
        }
    }

    /// <summary>
    /// Splits 0.5:10,20~out into the time 0.5, the value 10,20, which stays text for the linker,
    /// and the ease out. Without an ease it is smooth. A time may equal the one before it.
    /// </summary>
    public static RigDraft.Key ReadKey(RigLine line, float earliest)
    {
        var word = line.Word("a key");
        var parts = word.Split(':', '~');
        if (parts.Length is not (2 or 3) || !Eases.TryGetValue(parts.ElementAtOrDefault(2) ?? "smooth", out var ease))
        {
            throw line.Fault($"'{word}' is not TIME:VALUE, or TIME:VALUE~EASE with a known ease");
        }

        var time = line.Number(parts[0]);
        return time >= earliest
            ? new RigDraft.Key(time, parts[1], ease)
            : throw line.Fault($"'{word}' is out of order");
    }

    private bool TryReadFile(string path)
    {
        var file = path + ArtLibrary.RigExtension;
        if (library.ReadOrNull(file) is not { } text)
        {
            return false;
        }

        _openFiles.Add(path);
        foreach (var (index, statement) in text.Split('\n').Index())
        {
            var line = new RigLine(file, index + 1, statement);
            // Skips blank and comment lines, and so makes sure that statement[0] exists.
            if (line.HasMore)
            {
                ReadStatement(line, isIndented: char.IsWhiteSpace(statement[0]));
                line.End();
            }
        }

        // Closes the last block too; otherwise indented lines after a use would go on filling the
        // used file's skin or animation.
        _openFiles.Remove(path);
        (_skin, _animation) = (null, null);
        return true;
    }

    private void ReadStatement(RigLine line, bool isIndented)
    {
        var word = line.Word("a statement");

        // Within a skin an indented word is always a picture, even one called "bone".
        Action<RigLine>? declare = _skin != null && isIndented ? null : word switch
        {
            "sheet" => ReadSheet,
            "use" => ReadUse,
            "bone" => ReadBone,
            "slot" => ReadSlot,
            "skin" => ReadSkin,
            "anim" => ReadAnimation,
            _ => null,
        };
        if (declare != null)
        {
            (_skin, _animation) = (null, null);
            declare(line);
        }
        else if (_skin != null)
        {
            _skin[word] = new RigDraft.Picture(line, line.Word("the picture to show"));
        }
        else if (_animation == null)
        {
            throw line.Fault($"'{word}' is not a statement");
        }
        else if (word == "event")
        {
            ReadEvent(line, _animation);
        }
        else
        {
            ReadTimeline(line, word, _animation);
        }
    }

    private void ReadSheet(RigLine line)
    {
        var path = line.Word("the sheet's path");
        _draft.Sheets.Add(library.FindSheet(path) ?? throw line.Fault($"there is no sheet '{path}'"));
    }

    private void ReadUse(RigLine line)
    {
        var path = line.Word("the rig's path");
        if (_openFiles.Contains(path))
        {
            throw line.Fault($"'{path}' uses itself");
        }

        if (!TryReadFile(path))
        {
            throw line.Fault($"there is no rig '{path}'");
        }
    }

    private void ReadBone(RigLine line)
    {
        var name = line.Word("the bone's name");
        // Without a parent no position is read, and the bone sits at the origin. The words arm
        // body 10 20 rotate 30 hang arm from body at (10, -20) pixels, turned by -30.
        var parent = line.HasMore && !line.NextIs("rotate") && !line.NextIs("scale") ? line.Word("the parent") : null;
        var setup = new Placement(parent == null ? default : ToUnits(line.Number(), line.Number()), 0, Vector2.One);
        while (line.HasMore)
        {
            if (!TryReadPlacement(line, ref setup))
            {
                // A word is left at this point, so End throws and the loop can't go on for ever.
                line.End();
            }
        }

        _draft.Bones[name] = new RigDraft.Bone(line, parent, setup);
    }

    private void ReadSlot(RigLine line)
    {
        var (name, bone, picture) = (line.Word("the slot's name"), line.Word("its bone"), line.Word("its picture"));
        var setup = new Placement(default, 0, Vector2.One);
        var (alpha, isAdditive) = (1f, false);
        int? place = null;
        while (line.HasMore)
        {
            if (TryReadPlacement(line, ref setup))
            {
                continue;
            }

            switch (line.Word("an option"))
            {
                case "at":
                    setup = setup with { Position = ToUnits(line.Number(), line.Number()) };
                    break;
                case "alpha":
                    alpha = line.Number();
                    break;
                case "add":
                    isAdditive = true;
                    break;
                case ("before" or "after") and var side:
                    // Removed first, so that the other slot's index is right and Insert meets no
                    // duplicate. With a, b, c, putting a after c leaves b, c, finds c at 1 and
                    // inserts at 2. A slot placed beside itself is faulted as missing.
                    _draft.Slots.Remove(name);
                    place = ReadSlotIndex(line) + (side == "after" ? 1 : 0);
                    break;
                case var word:
                    throw line.Fault($"'{word}' is not expected here");
            }
        }

        var slot = new RigDraft.Slot(line, bone, picture, setup, alpha, isAdditive);
        if (place is { } index)
        {
            _draft.Slots.Insert(index, name, slot);
        }
        else
        {
            // A known name keeps its place in the order; a new one goes to the end.
            _draft.Slots[name] = slot;
        }
    }

    private int ReadSlotIndex(RigLine line)
    {
        var name = line.Word("the other slot");
        var index = _draft.Slots.IndexOf(name);
        return index >= 0 ? index : throw line.Fault($"there is no slot '{name}'");
    }

    private void ReadSkin(RigLine line)
    {
        var name = line.Word("the skin's name");
        // A skin declared again is added to, not replaced.
        _draft.Skins.TryAdd(name, []);
        _skin = _draft.Skins[name];
    }

    private void ReadAnimation(RigLine line)
    {
        var (name, duration) = (line.Word("the animation's name"), line.Number());
        // The linker divides by a model's duration, so zero can't be let through.
        if (duration <= 0)
        {
            throw line.Fault($"'{name}' must last some time");
        }

        var like = line.Take("like") ? line.Word("the other animation") : null;
        // Holds on to the animation it replaces, so that like can give the same name.
        _animation = new RigDraft.Animation(line, name, duration, like, _draft.Animations.GetValueOrDefault(name));
        _draft.Animations[name] = _animation;
    }
}
