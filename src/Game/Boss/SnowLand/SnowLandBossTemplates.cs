namespace Quorvan.Scripts.BossMap.Boss.SnowLand;

/// <summary>The snow monster and what it sends at the hero. Its areas are in the units of their bones.</summary>
public static class SnowLandBossTemplates
{
    /// <summary>The villain of the run, who falls among the lumps of snow in the stage's clothes.</summary>
    public static readonly string FallingVillain =
        $"{GameArt.ObstacleFolderOf(EMapKind.SnowLand)}/snowland_villain_SkeletonData";

    private const string Folder = "worlds/snowland";

    /// <summary>Where the snowball waits in the monster's raised paw, from its middle.</summary>
    private static readonly Vector2 SnowBallRest = new(-2.27f, 0.07f);

    /// <summary>What a blizzard fills while it hurts, from its corner: six columns, top to bottom.</summary>
    private static readonly Vector2 BlizzardReach = new(7, 7.4f);

    public static readonly Template<DropSnow> DropSnow = new("Falling snow", node =>
    {
        node.Add<Body>();
        node.Add(new CircleCollider { Radius = 0.5f });
        var villain = node.AddChild("Villain", 0, -0.75f).Add(new Rig(FallingVillain) { Order = Order.BossAtk });
        villain.Play("run", loop: true);
        return node.Add(new DropSnow
        {
            fallVillainSkelAnim = villain,
            snowSr = node.AddPicture($"{Folder}/monster/snow_lump", Order.BossAtk),
        });
    });

    public static readonly Template<Blizzard> Blizzard = new("Blizzard", node =>
    {
        var (across, down) = (BlizzardReach.X, -BlizzardReach.Y);
        var area = new PolygonCollider([new Vector2(0, 0), new(across, 0), new(across, down), new(0, down)])
        {
            Enabled = false,
        };
        return node.Add(new Blizzard
        {
            blizzardSkelAnim = node.AsWeapon($"{Folder}/blizzard", area),
            blizzardCol2D = area,
        });
    });

    public static readonly Template<BossBase> Boss = new("Snow monster", node =>
    {
        var rig = node.AsBoss(EMapKind.SnowLand);
        rig.AddHitArea("body", new CapsuleCollider { Size = new Vector2(3, 4), Offset = new Vector2(0, 0.6f) });
        var snowBallRest = SnowBallRest / BossBase.BattleScale;
        return node.Add(new SnowLandBoss
        {
            bossSkelAnim = rig,
            bossHpGauge = BossHpGauge.AddTo(rig, height: 2.3f),
            snowBreathCol = AddBeam(rig),
            snowBall = AddSnowBall(node, snowBallRest),
            _snowBallLocalPos = snowBallRest,
            dropSnowPref = DropSnow,
            blizzardPref = Blizzard,
            slamParticle = Particles.TemplateOf($"{Folder}/boss_effects/slam", Order.Effects),
        });
    });

    /// <summary>From just in front of the mouth to beyond the far edge of the widest window.</summary>
    private static Node AddBeam(Rig monster)
    {
        var beam = monster.AddRider("breath");
        beam.Add(new BoxCollider { Offset = new Vector2(-10.2f, 0), Size = new Vector2(20, 1.1f) });
        beam.Tag = Tags.BossAtk;
        beam.Active = false;
        return beam;
    }

    private static Rig AddSnowBall(Node monster, Vector2 rest)
    {
        var node = monster.AddChild("Snowball", rest).Scaled(1 / BossBase.BattleScale);
        node.Tag = Tags.BossAtk;
        node.Active = false;
        return node.AsWeapon($"{Folder}/snowball", new CircleCollider { Radius = 0.5f, Enabled = false });
    }
}
