namespace Quorvan.Scripts.BossMap.Boss.SnowLand;

/// <summary>The snow monster and what it sends at the hero. Sizes are in world units.</summary>
public static class SnowLandBossTemplates
{
    /// <summary>The villain of the run, who falls among the lumps of snow in the stage's clothes.</summary>
    public static readonly string FallingVillain =
        $"{GameArt.ObstacleFolderOf(EMapKind.SnowLand)}/snowland_villain_SkeletonData";

    private const string Folder = "worlds/snowland";

    /// <summary>The beam's breadth: less than a row, so that a sweep by a row stays in its warned band.</summary>
    private const float BeamHeight = 1;

    /// <summary>From the mouth to beyond the far edge of the widest window.</summary>
    private const float BeamLength = 16;

    /// <summary>How far ahead of its bone the beam begins.</summary>
    private const float BeamStart = 0.2f;

    /// <summary>Where the snowball waits in the monster's hands, from its middle.</summary>
    private static readonly Vector2 SnowBallRest = new(-1.2f, 0);

    /// <summary>What a blizzard fills while it hurts: from the corner it is blown from, across six columns.</summary>
    private static readonly Vector2 BlizzardReach = new(7.3f, 7.4f);

    public static readonly Template<DropSnow> DropSnow = new("Falling snow", node =>
    {
        node.Add<Body>();
        node.Add(new CircleCollider { Radius = 0.55f });
        var villain = node.AddChild("Villain", 0, -0.75f).Add(new Rig(FallingVillain) { Order = Order.BossAtk });
        villain.Play(villain.HasAnimation("fall") ? "fall" : "run", loop: true);
        return node.Add(new DropSnow
        {
            fallVillainSkelAnim = villain,
            snowSr = node.AddPicture($"{Folder}/monster/snow_lump", Order.BossAtk),
        });
    });

    public static readonly Template<Blizzard> Blizzard = new("Blizzard", node =>
    {
        var (across, down) = (BlizzardReach.X, -BlizzardReach.Y);
        var area = new PolygonCollider([new Vector2(0, 0), new(across, 0), new(across, down), new(0, down)]) { Enabled = false };
        return node.Add(new Blizzard
        {
            blizzardSkelAnim = node.AsWeapon($"{Folder}/blizzard", area),
            blizzardCol2D = area,
        });
    });

    public static readonly Template<BossBase> Boss = new("Snow monster", node =>
    {
        var rig = node.AsBoss(EMapKind.SnowLand);
        rig.AddHitArea("body", new CircleCollider { Radius = 1.1f / BossBase.BattleScale });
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

    /// <summary>It rides on the mouth in world units, and reaches to the left.</summary>
    private static Node AddBeam(Rig monster)
    {
        var beam = monster.Node.AddChild("Beam").Scaled(1 / BossBase.BattleScale);
        beam.Add(new BoneRider(monster, "breath") { FollowsShape = false });
        beam.Add(new BoxCollider { Offset = new Vector2(-BeamStart - (BeamLength / 2), 0), Size = new Vector2(BeamLength, BeamHeight) });
        beam.Tag = Tags.BossAtk;
        beam.Active = false;
        return beam;
    }

    private static Rig AddSnowBall(Node monster, Vector2 rest)
    {
        var node = monster.AddChild("Snowball", rest).Scaled(1 / BossBase.BattleScale);
        node.Tag = Tags.BossAtk;
        node.Active = false;
        return node.AsWeapon($"{Folder}/snowball", new CircleCollider { Radius = 0.5f });
    }
}
