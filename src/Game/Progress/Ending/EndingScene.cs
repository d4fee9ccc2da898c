/*
 * Preloads the art of the ending, builds its nodes and hands them to an Ending component, which
 * plays the story. Prepare loads either the rescue sheet or the world's citizens, and Build fills
 * the matching group, both by IsRescue. Ending finds worlds and parties by their position among
 * the children, so the order in which they are added here matters.
 */
namespace Quorvan.Scripts.Ending;

/// <summary>The scene of the ending. Of the worlds' groups, only that of the world just won is filled.</summary>
internal static class EndingScene
{
    private const float FigureScale = 0.85f;
    private const int CitizenOrder = -5;
    /// <summary>
    /// Below the rescuers' 10, so that they are drawn in front of the cage. Ending raises the
    /// prisoner to 9 when it comes out.
    /// </summary>
    private const int PrisonerOrder = 6;

    /// <summary>Where the heroes hover, by the size of the party.</summary>
    private static readonly Vector2[][] HeroPlaces =
    [
        [new(-3, -0.9f)],
        [new(-2.2f, -0.2f), new(-4.5f, -1.5f)],
        [new(-2.2f, -0.3f), new(-4.5f, 0.8f), new(-4.3f, -2)],
        [new(-2.2f, -0.4f), new(-4.3f, -2), new(-4.6f, 0.7f), new(0, 0.8f)],
    ];

    private static readonly Vector2[] CitizenPlaces =
        [new(2.4f, -3.1f), new(0.9f, -2.8f), new(5.3f, -3.1f), new(3.9f, -2.8f), new(-0.7f, -3.1f)];

    /// <summary>Each rescuer touches down one unit to the left of the place.</summary>
    private static readonly Vector2[] LandingPlaces = [new(1.5f, -2.6f), new(-0.7f, -2.6f), new(-2.9f, -2.6f)];

    private static readonly Vector2 CagePlace = new(3.3f, -2.35f);

    private static GameManager Game => GameManager.Instance;

    /// <summary>
    /// The same test as in Ending.CEnding. The two must stay alike, or Ending would switch on a
    /// group that was left empty here.
    /// </summary>
    private static bool IsRescue => Game.rescueEnding[Game.testEndingIndex];

    public static Task Prepare() => Assets.Preload(
    [
        StoryArt.SheetOf(Game.currMapKind),
        IsRescue ? StoryArt.RescueSheet : StoryArt.CitizenOf(Game.currMapKind),
        .. StoryArt.HeroRigs,
        "effects",
    ]);

    public static void Build(Node scene)
    {
        // Comes first, because the world is read from the game manager below.
        Game.InitIfOpenedDirectly();
        CameraAutoAspect.AddTo(scene);

        var world = Game.currMapKind;
        var (citizens, prisons) = (AddWorldGroups(scene, "Citizens"), AddWorldGroups(scene, "Prisons"));
        if (IsRescue)
        {
            var prison = prisons.Children[(int)world - 1].Scaled(FigureScale);
            prison.LocalPosition = CagePlace;
            StoryArt.AddCage(prison, world, PrisonerOrder);
        }
        else
        {
            var crowd = citizens.Children[(int)world - 1];
            // The negative X scale mirrors the citizens without changing their size.
            StoryArt.AddCitizens(crowd, world, CitizenOrder, CitizenPlaces, scale: new Vector2(-1, 1));
        }

        var parties = scene.AddChild("Parties");
        // A party of n must be child n - 1, so HeroPlaces has to run from one hero upwards without
        // gaps.
        Array.ForEach(HeroPlaces, places => parties.AddPlaces($"Party of {places.Length}", places));

        scene.AddChild("Ending").Add(new Ending
        {
            endingSoundSourceData = SoundSourceData.Load(GameManager._Ending),
            endingAtlas = new Atlas(StoryArt.SheetOf(world)),
            sky = scene.AddChild("Sky").Add(new SpriteRenderer { Order = Order.Sky }),
            back = scene.AddChild("Background").Add(new SpriteRenderer { Order = Order.Middle }),
            heroPref = new("Hero", node => node.Scaled(FigureScale).Add<Rig>()),
            heroPosParent = parties,
            citizenPosParent = citizens,
            rescueHeroParent = prisons,
            rescueHeroLandingPosParent = scene.AddPlaces("Landing", LandingPlaces),
            fullParticle = Particles.TemplateOf("progress/effects/ending_burst", Order.Effects),
            breakParticle = Particles.TemplateOf("progress/effects/door_break", Order.Effects),
        });
    }

    /// <summary>
    /// Adds an inactive child for each world in the order of the enum's values, so that world 3 is
    /// child 2. The groups that stay empty are needed too: leaving one out would shift the index of
    /// those after it.
    /// </summary>
    private static Node AddWorldGroups(Node scene, string name)
    {
        var parent = scene.AddChild(name);
        foreach (var world in Enum.GetValues<EMapKind>())
        {
            parent.AddChild(world.ToString()).Active = false;
        }

        return parent;
    }
}
