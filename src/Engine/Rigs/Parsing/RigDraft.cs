namespace Morvi.Engine;

/// <summary>A rig as it is written, with its names not yet looked up. Everything remembers its line.</summary>
internal sealed class RigDraft
{
    /// <summary>The name that stands for no picture.</summary>
    public const string None = "-";

    public List<Sheet> Sheets { get; } = [];

    public OrderedDictionary<string, Bone> Bones { get; } = [];

    public OrderedDictionary<string, Slot> Slots { get; } = [];

    public OrderedDictionary<string, Dictionary<string, Picture>> Skins { get; } = [];

    public OrderedDictionary<string, Animation> Animations { get; } = [];

    public sealed record Picture(RigLine Line, string Name);

    public sealed record Bone(RigLine Line, string? Parent, Placement Setup);

    public sealed record Slot(RigLine Line, string Bone, string Picture, Placement Setup, float Alpha, bool IsAdditive);

    public sealed record Key(float Time, string Value, Ease? Ease);

    public sealed record Timeline(RigLine Line, string Target, RigProperty Property, List<Key> Keys, bool Repeats);

    /// <summary><c>Replaced</c> is the earlier animation of the same name, which this one may be like.</summary>
    public sealed record Animation(RigLine Line, string Name, float Duration, string? Like, Animation? Replaced)
    {
        public List<Timeline> Timelines { get; } = [];

        public List<RigEvent> Events { get; } = [];
    }
}
