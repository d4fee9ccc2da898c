/*
 * Resolves a draft in a fixed order. Link places the bones first, parents ahead of children,
 * because channel numbers are worked out from the bone count. The setup values and timelines then
 * number the pictures in _pictures as they name them, and each skin becomes an array of sprites in
 * that numbering. A name that is not found throws a fault at a line that uses it.
 */
namespace Morvi.Engine;

/// <summary>Turns a draft into rig data by looking up every bone, slot, picture and animation that it names.</summary>
internal sealed class RigLinker(RigDraft draft)
{
    private readonly OrderedDictionary<string, RigBone> _bones = [];

    /// <summary>Every picture that is named, with the first line that names it. Its index is its number.</summary>
    private readonly OrderedDictionary<string, RigLine> _pictures = [];

    public RigData Link(string path)
    {
        foreach (var (name, bone) in draft.Bones)
        {
            LinkBone(name, bone.Line, 0);
        }

        // Three values for each bone, then three for each slot: with two bones, the first slot's
        // picture number is at index 6. The order has to agree with RigPose.ChannelOf.
        var bones = _bones.Values.SelectMany(_ => new[] { Vector3.Zero, Vector3.Zero, Vector3.One });
        var slots = draft.Slots.Values.SelectMany(
            slot => new[] { PictureNumber(slot.Picture, slot.Line), new Vector3(slot.Alpha), Vector3.One });
        // Does nothing if a skin is declared; otherwise adds a nameless one, since Rig falls back
        // on Skins[0].
        draft.Skins.TryAdd(draft.Skins.Keys.FirstOrDefault() ?? "", []);
        return new RigData(path)
        {
            Bones = [.. _bones.Values],
            Slots = [.. draft.Slots.Values.Select(LinkSlot)],
            Setup = [.. bones, .. slots],
            Animations = [.. draft.Animations.Values.Select(animation => LinkAnimation(animation, []))],

            // Last, when every picture has its number.
            Skins = [.. draft.Skins.Select(skin => LinkSkin(skin.Key, skin.Value))],
        };
    }

    /// <summary>The index of a bone, which is added after its ancestors if it is not there yet.</summary>
    private int LinkBone(string name, RigLine line, int depth)
    {
        if (!_bones.ContainsKey(name))
        {
            var bone = draft.Bones.GetValueOrDefault(name) ?? throw line.Fault($"there is no bone '{name}'");
            // A chain without a loop is at most Count - 1 deep. With a under b and b under a, the
            // fourth call, at depth 3, throws.
            if (depth > draft.Bones.Count)
            {
                throw line.Fault($"the bone '{name}' hangs from itself");
            }

            var parent = bone.Parent == null ? -1 : LinkBone(bone.Parent, bone.Line, depth + 1);
            _bones.Add(name, new RigBone(name, parent, bone.Setup));
        }

        return _bones.IndexOf(name);
    }

    private RigSlot LinkSlot(RigDraft.Slot slot) =>
        new(LinkBone(slot.Bone, slot.Line, 0), slot.Setup.ToMatrix(), slot.IsAdditive);

    private RigAnimation LinkAnimation(RigDraft.Animation animation, List<RigDraft.Animation> followers)
    {
        // Reversed, and followed by the model's, because DistinctBy keeps the first timeline of a
        // channel: the last one written wins, and an animation's own beat its model's.
        var timelines = animation.Timelines.Select(LinkTimeline).Reverse();
        var events = animation.Events.AsEnumerable();
        if (animation.Like is { } like)
        {
            // An animation that is like its own name copies the one it replaced. The followers are
            // the chain being linked, so a circle of likes ends in a fault, not in endless
            // recursion.
            var source = like == animation.Name ? animation.Replaced : draft.Animations.GetValueOrDefault(like);
            if (source == null || followers.Contains(source))
            {
                throw animation.Line.Fault($"there is no other animation '{like}' to be like");
            }

            var model = LinkAnimation(source, [.. followers, animation]);
            // For 2 seconds like a model of 1 second the factor is 2, and an event at 0.4 moves to
            // 0.8.
            var factor = animation.Duration / model.Duration;
            timelines = timelines.Concat(model.Timelines.Select(timeline => timeline.Stretched(factor)));
            events = events.Concat(model.Events
                .Where(moment => animation.Events.All(own => own.Name != moment.Name))
                .Select(moment => moment with { Time = Math.Min(moment.Time * factor, animation.Duration) }));
        }

        return new RigAnimation(
            animation.Name,
            animation.Duration,
            [.. timelines.DistinctBy(timeline => timeline.Channel)],
            [.. events.OrderBy(moment => moment.Time)]);
    }

    private RigTimeline LinkTimeline(RigDraft.Timeline timeline)
    {
        var (line, target, property, keys, repeats) = timeline;
        // Relies on the order of RigProperty: what comes before Picture belongs to bones, the rest
        // to slots. LinkBone throws for an unknown bone, so -1 means a slot.
        var index = property < RigProperty.Picture ? LinkBone(target, line, 0) : draft.Slots.IndexOf(target);
        if (index < 0)
        {
            throw line.Fault($"there is no slot '{target}'");
        }

        // Numbers of pictures can't be blended, so their keys get a null ease, as step does.
        var jumps = property == RigProperty.Picture;
        var linked = keys.Select(
            key => new RigKey(key.Time, ValueOf(key.Value, property, line), jumps ? null : key.Ease));
        return new RigTimeline(RigPose.ChannelOf(property, index, _bones.Count), [.. linked], repeats);
    }

    /// <summary>
    /// The property and the count of parts between commas choose the case: a scale of 2 gives (2,
    /// 2, 2), and 2,3 gives (2, 3, 1).
    /// </summary>
    private Vector3 ValueOf(string text, RigProperty property, RigLine line) => (property, text.Split(',')) switch
    {
        (RigProperty.Move, [var x, var y]) => new Vector3(RigParser.ToUnits(line.Number(x), line.Number(y)), 0),
        (RigProperty.Rotate, [var angle]) => new Vector3(-line.Number(angle)),
        (RigProperty.Scale, [var x, var y]) => new Vector3(line.Number(x), line.Number(y), 1),
        (RigProperty.Scale or RigProperty.Alpha, [var amount]) => new Vector3(line.Number(amount)),
        (RigProperty.Picture, [var name]) => PictureNumber(name, line),
        (RigProperty.Color, _) when Color.TryHex(text, out var color) => new Vector3(color.R, color.G, color.B),
        _ => throw line.Fault($"'{text}' is no value for this timeline"),
    };

    private Vector3 PictureNumber(string name, RigLine line)
    {
        if (name == RigDraft.None)
        {
            return new Vector3(RigPose.NoPicture);
        }

        _pictures.TryAdd(name, line);
        return new Vector3(_pictures.IndexOf(name));
    }

    private RigSkin LinkSkin(string name, Dictionary<string, RigDraft.Picture> swaps)
    {
        // Swaps are looked up even if nothing names the picture they replace. A swap to '-' gives
        // null, which still counts as swapped.
        var swapped = swaps.ToDictionary(swap => swap.Key, swap => FindPicture(swap.Value.Name, swap.Value.Line));
        var shown = _pictures.Select(
            named => swapped.TryGetValue(named.Key, out var sprite) ? sprite : FindPicture(named.Key, named.Value));
        return new RigSkin(name, [.. shown]);
    }

    private Sprite? FindPicture(string name, RigLine line)
    {
        var sprite = draft.Sheets.Select(sheet => sheet.Find(name)).FirstOrDefault(found => found != null);
        return sprite != null || name == RigDraft.None
            ? sprite
            : throw line.Fault($"there is no picture '{name}' in the sheet '{draft.Sheets[0].Path}'");
    }
}
