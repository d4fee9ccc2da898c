namespace Quorvan.Scripts;

/// <summary>Finds a world's part of the story by the world's name, and builds what opening and ending share.</summary>
internal static class StoryArt
{
    public const string RescueSheet = "progress/rescue";

    /// <summary>The worlds in which a hero is held, by rescue index.</summary>
    public static readonly EMapKind[] RescueWorlds = [EMapKind.Ocean, EMapKind.SnowLand, EMapKind.Space];

    private const string Child = "child";
    private const float ChildScale = 0.8f;

    private static readonly string[] Speakers = ["lady", "grandpa", Child, "man"];

    public static IEnumerable<string> HeroRigs => Enum.GetValues<EHeroKind>().Select(GameArt.RigOf);

    public static string SheetOf(EMapKind world) => $"{GameArt.FolderOf(world)}/story";

    public static string CitizenOf(EMapKind world) => $"{GameArt.FolderOf(world)}/story_citizen";

    /// <summary>One citizen at each place, each at a pace of its own: first those who speak, then the others.</summary>
    public static List<Rig> AddCitizens(Node parent, EMapKind world, int order, Vector2[] places, Vector2 scale)
    {
        var citizens = new List<Rig>();
        foreach (var (skin, place) in Speakers.Union(Assets.Rig(CitizenOf(world)).SkinNames).Zip(places))
        {
            var citizen = parent.AddRig(CitizenOf(world), order, place);
            (citizen.Skin, citizen.TimeScale) = (skin, Chance.Range(0.85f, 1.15f));
            citizen.Node.Scale = skin == Child ? scale * ChildScale : scale;
            citizens.Add(citizen);
        }

        return citizens;
    }

    /// <summary>Gives a node three children: the world's prisoner, facing left, the cage and its door.</summary>
    /// <param name="node">Its origin is the middle of the cage's floor.</param>
    /// <param name="world">One of the <see cref="RescueWorlds"/>.</param>
    /// <param name="order">The prisoner's. The cage's back takes the one before it.</param>
    public static void AddCage(Node node, EMapKind world, int order)
    {
        var hero = (EHeroKind)(Array.IndexOf(RescueWorlds, world) + 1);
        var prisoner = node.AddRig(GameArt.RigOf(hero), order, new Vector2(0.15f, 0), loop: "contents/talk_03");
        prisoner.Node.Scale = new Vector2(-1, 1);

        var cage = node.AddChild("Cage");
        cage.AddPicture($"{RescueSheet}/cage_back", order - 1);
        cage.AddPicture($"{RescueSheet}/cage_front", order);
        node.AddPicture($"{RescueSheet}/cage_door", order, new Vector2(0, 1.65f));
    }
}
