namespace Quorvan.Scripts;

/// <summary>Finds a world's part of the story by the world's name, and builds what opening and ending share.</summary>
internal static class StoryArt
{
    /// <summary>The worlds in which a hero is held, by rescue index.</summary>
    public static readonly EMapKind[] RescueWorlds = [EMapKind.Ocean, EMapKind.SnowLand, EMapKind.Space];

    public const string RescueSheet = "progress/rescue";

    public static IEnumerable<string> HeroRigs => Enum.GetValues<EHeroKind>().Select(GameArt.RigOf);

    public static string SheetOf(EMapKind world) => $"{GameArt.FolderOf(world)}/story";

    public static string CitizenOf(EMapKind world) => $"{GameArt.FolderOf(world)}/story_citizen";

    /// <summary>One citizen at each place, each in the next skin of the world's rig and at a pace of its own.</summary>
    public static List<Rig> AddCitizens(Node parent, EMapKind world, int order, IEnumerable<Vector2> places)
    {
        var skins = Assets.Rig(CitizenOf(world)).SkinNames;
        var citizens = new List<Rig>();
        foreach (var (skin, place) in skins.Zip(places))
        {
            var citizen = parent.AddRig(CitizenOf(world), order, place);
            (citizen.Skin, citizen.TimeScale) = (skin, Chance.Range(0.85f, 1.15f));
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
