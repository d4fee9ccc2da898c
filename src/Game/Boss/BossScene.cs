using Quorvan.Scripts.BackGround;
using Quorvan.Scripts.Item;
using Quorvan.Scripts.UI;

namespace Quorvan.Scripts.BossMap.Boss;

/// <summary>The scene of the battle.</summary>
public static class BossScene
{
    /// <summary>Where each hero's feet are while the skill is cast.</summary>
    private static readonly Vector2[] SkillPlaces =
        [new(-2.6f, 0.2f), new(-3, -0.7f), new(-1.6f, -0.7f), new(-2.6f, -1)];

    private static GameManager Game => GameManager.Instance;

    private static EHeroKind[] Heroes => Enum.GetValues<EHeroKind>();

    public static void Register() => Scenes.Register(GameManager._Boss, Build, Prepare);

    private static Task Prepare()
    {
        var boss = GameArt.BossOf(Game.currMapKind);
        var scene = Assets.Preload(
            [
                GameArt.FolderOf(Game.currMapKind),
                .. BossRoster.ArtFromElsewhere.GetValueOrDefault(Game.currMapKind, []),
                .. Game.copyHeroOrder.Select(GameArt.RigOf),
                "heroes/portraits", "heroes/charms", "heroes/shots", "heroes/final_attack", "heroes/highlight",
                "worlds/common", "boss", "run", "effects", "ui/guides", "ui/buttons",
            ],
            except: [.. GameArt.RunOnlyArtOf(Game.currMapKind), boss]);

        // The boss's sheets are fine enough for its swoop over a run, where it is drawn more than twice as large.
        return Task.WhenAll(scene, Assets.Preload([boss], BossBase.BattleScale));
    }

    private static void Build(Node scene)
    {
        Game.InitIfOpenedDirectly();
        Game.UpdateCurrStageKind(EStageKind.Boss);

        // Without a run before the battle, the first hero is still among those who wait.
        Game.heroOrder.Remove(Game.heroKind);

        CameraAutoAspect.AddTo(scene);
        var scenery = BackgroundTemplates.Scenery.Instantiate(scene);

        // The spawner starts before the manager, whose first hero goes under it.
        var spawner = scene.AddChild("World").Add(new BossItemSpawner { itemBasePref = ItemTemplates.Item });
        var effects = scene.AddChild("Effects");
        scene.AddChild("Battle").Add(new BossManager
        {
            bossGameSoundSourceData = SoundSourceData.Load(GameManager._Boss),
            backGround = scenery.Node,
            allBoss = scene.AddChild("Boss"),
            allBossPrefs = BossRoster.All,
            warningGrid = scene.AddChild("Grid").Add(new WarningGrid { warningSrPref = WarningLine.Template }),
            playerBossPref = FlyingHeroTemplates.Hero,
            bossItemSpawner = spawner,
            bossEndEvent = VictoryBuilder.AddTo(scene, scene.AddHud()),
            bossTutorial = AddDragTutorial(scene),
            bossBackParticles = AddAir(effects.AddChild("Air")),
            snowParticle = AddWeather(effects, EMapKind.SnowLand, "snowfall"),
            sandStormParticle = AddWeather(effects, EMapKind.Desert, "sand_storm"),
            heroSkillPosBundle = scene.AddPlaces("Skill places", SkillPlaces),
            skillTints = AddSkillTints(effects),
            bossEntireSkillParticles = AddSkillEffects(effects, "skill_screen"),
            bossHitSkillParticles = AddSkillEffects(effects, "skill_on_boss"),
            bossEndSkillParticles = FlyingHeroTemplates.Effects("skill_end", Order.Effects),
        });
    }

    private static Node AddAir(Node air)
    {
        foreach (var world in Enum.GetValues<EMapKind>())
        {
            var node = air.AddChild(world.Key);
            node.Active = false;
            if (Assets.FindEffect(GameArt.EffectOf(world, "arena_air")) is { } effect)
            {
                node.Add(new Particles(effect) { Order = Order.Filter });
            }
        }

        return air;
    }

    private static LoopParticleOnOff? AddWeather(Node parent, EMapKind world, string effect) => world == Game.currMapKind
        ? LoopParticleOnOff.AddTo(parent, GameArt.EffectOf(world, effect), Order.Effects)
        : null;

    /// <summary>Under the skill's effects, each hero's tint of the whole screen, unseen until the skill.</summary>
    private static SpriteRenderer[] AddSkillTints(Node parent) =>
    [
        .. Heroes.Select(hero =>
        {
            var tint = parent.AddPicture($"heroes/{GameArt.ElementOf(hero)}/veil", Order.Effects);
            tint.Color = Color.White.WithAlpha(0);
            tint.Node.Active = false;
            return tint;
        }),
    ];

    private static LoopParticleOnOff[] AddSkillEffects(Node parent, string effect) =>
        [.. Heroes.Select(hero => LoopParticleOnOff.AddTo(parent, GameArt.EffectOf(hero, effect), Order.Effects))];

    /// <summary>Dims all but the hero and the bomb, and a hand draws the hero down out of its way.</summary>
    private static Tutorial AddDragTutorial(Node scene)
    {
        var tutorial = scene.AddTutorialOverlay(
            "Drag tutorial", new Vector2(-3.9f, -0.7f), 1.9f, new Vector2(-4.8f, -0.8f), new Vector2(-4.5f, -2.2f),
            dragSeconds: 0.8f);
        tutorial.Node.AddPicture("ui/guides/arrow_both", Order.Tutorial + 1, new Vector2(-3.7f, -0.6f)).Node.Scaled(0.7f);
        return tutorial;
    }
}
