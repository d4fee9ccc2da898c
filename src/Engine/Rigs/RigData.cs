namespace Morvi.Engine;

/// <summary>What a rig file describes: bones, slots, skins and animations. Shared, and never changed.</summary>
public sealed class RigData
{
    internal RigData(string path) => Path = path;

    public string Path { get; }

    /// <summary>The animations, in the order of the file.</summary>
    public IReadOnlyList<RigAnimation> Animations
    {
        get;
        internal init
        {
            field = value;
            AnimationsByName = value.ToDictionary(animation => animation.Name);
        }
    } = [];

    /// <summary>Parents come before their children.</summary>
    internal RigBone[] Bones { get; init; } = [];

    internal RigSlot[] Slots { get; init; } = [];

    /// <summary>In the order of the file.</summary>
    public IEnumerable<string> SkinNames => Skins.Select(skin => skin.Name);

    /// <summary>A rig that declares no skin has a single one without a name.</summary>
    internal RigSkin[] Skins { get; init; } = [new("", [])];

    /// <summary>The value of every channel in the setup pose.</summary>
    internal Vector3[] Setup { get; init; } = [];

    internal IEnumerable<Sprite> Sprites => Skins.SelectMany(skin => skin.Pictures).OfType<Sprite>();

    private Dictionary<string, RigAnimation> AnimationsByName { get; init; } = [];

    public RigAnimation? FindAnimation(string name) => AnimationsByName.GetValueOrDefault(name);

    public bool HasSkin(string name) => FindSkin(name) != null;

    /// <summary>The pictures that a skin shows in the setup pose and in these animations, for preloading.</summary>
    public IEnumerable<Sprite> PicturesOf(string skin, params IEnumerable<string> animations)
    {
        if (FindSkin(skin) is not { } dress)
        {
            return [];
        }

        var firstSlot = RigPose.ChannelOf(RigProperty.Picture, 0, Bones.Length);
        bool IsPicture(int channel) => channel >= firstSlot && (channel - firstSlot) % RigPose.ChannelsEach == 0;
        var played = animations.Select(FindAnimation).OfType<RigAnimation>().SelectMany(animation => animation.Timelines);
        var numbers = Enumerable.Range(0, Setup.Length).Where(IsPicture).Select(channel => Setup[channel].X)
            .Concat(played.Where(line => IsPicture(line.Channel)).SelectMany(line => line.Keys.Select(key => key.Value.X)));
        return numbers.Select(number => (int)number).Where(number => number >= 0 && number < dress.Pictures.Length)
            .Select(number => dress.Pictures[number]).OfType<Sprite>().Distinct();
    }

    public bool HasBone(string name) => IndexOfBone(name) >= 0;

    internal RigSkin? FindSkin(string name) => Array.Find(Skins, skin => skin.Name == name);

    internal int IndexOfBone(string name) => Array.FindIndex(Bones, bone => bone.Name == name);
}
