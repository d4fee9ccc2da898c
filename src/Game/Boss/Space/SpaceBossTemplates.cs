/*
 * Builds the nodes of the fight: each builder fits a node with its rig, colliders and component.
 * Templates are handed on by reference, the star to the cannon, and star, cannon, wall and both
 * dark balls to the boss, which spawns from them as its attacks need. The boss's own blows are
 * different: they ride on its bones, are made once with it, and are switched on and off by its
 * hammer and gun patterns.
 */
namespace Quorvan.Scripts.BossMap.Boss.Space;

/// <summary>The space warlord and what he sends at the hero. His areas are in the units of their bones.</summary>
public static class SpaceBossTemplates
{
    private const string Folder = "worlds/space";

    /// <summary>The steps of the gun's sweep: one beam for each.</summary>
    private const int BeamSteps = 6;

    /// <summary>How far the beam hurts along its bone, all of it as drawn: it keeps to the warned columns.</summary>
    private const float BeamReach = 5;

    public static readonly Template<ShootingStar> ShootingStar = new("Shooting star", node =>
    {
        var rig = node.AsWeapon($"{Folder}/shooting_star", new CircleCollider { Radius = 0.4f });
        return node.Add(new ShootingStar { shootingStarSkelAnim = rig });
    });

    public static readonly Template<ShootingCannon> Cannon = new("Star cannon", node =>
    {
        var rig = node.AsWeapon($"{Folder}/cannon", new BoxCollider { Offset = new Vector2(-0.2f, 0), Size = new(2.4f, 1.2f) });
        rig.Play("idle", loop: true);
        return node.Add(new ShootingCannon { shootingStarPref = ShootingStar, shootPos = rig.AddRider("muzzle") });
    });

    public static readonly Template<SpikeWall> SpikeWall = new("Spike wall", node =>
    {
        // SpawnSpikeWall places it at height 0 and it slides only sideways, so the box covers -5.5
        // to 5.5 the whole time.
        node.AsWeapon($"{Folder}/spike_wall", new BoxCollider { Size = new Vector2(1.4f, 11) }).Play("idle", loop: true);
        return node.Add<SpikeWall>();
    });

    public static readonly Template<DarkBall> DarkBall = new("Black hole", node =>
    {
        node.AsWeapon($"{Folder}/dark_ball", new CircleCollider { Radius = 0.8f }).Play("idle", loop: true);
        return node.Add<DarkBall>();
    });

    public static readonly Template<DarkBallLarge> DarkBallLarge = new("Great black hole", node =>
    {
        // Starts at scale 0, so it has no size until something scales the node up.
        node.Scaled(0).AsWeapon($"{Folder}/dark_ball_large", new CircleCollider { Radius = 2.5f }).Play("idle", loop: true);
        return node.Add<DarkBallLarge>();
    });

    public static readonly Template<BossBase> Boss = new("Space warlord", node =>
    {
        var rig = node.AsBoss(EMapKind.Space);
        rig.AddHitArea("body", new CapsuleCollider { Size = new Vector2(1.8f, 3.5f), Offset = new Vector2(0, 0.25f) });
        // Unflipped he faces left, so blows reach toward negative x and turn over with his scale.
        // The side wave spans -12.5 to -0.5, all in front of him. The pillar's -0.5 offset answers
        // PillarAhead, which stands him 0.5 behind the band's middle. CSetGunBeam waits for one
        // gun-off cue per beam, so the number of beams must match the cues in the shot animations.
        return node.Add(new SpaceBoss
        {
            bossSkelAnim = rig,
            bossHpGauge = BossHpGauge.AddTo(rig, height: 2.2f),
            loopTail = AddTail(rig),
            shootingStarPref = ShootingStar,
            shootingStarSpawnPos = rig.AddRider("muzzle"),
            shootingCannonPref = Cannon,
            sideHammerCol = AddBlow(rig, "root", new BoxCollider { Offset = new Vector2(-6.5f, 0), Size = new(12, 2.2f) }),
            upDownHammerCol = AddBlow(rig, "root", new BoxCollider { Offset = new Vector2(-0.5f, 0), Size = new(3.4f, 11) }),
            gunBeamCols =
            [
                .. Enumerable.Range(0, BeamSteps).Select(_ =>
                    AddBlow(rig, "beam", new BoxCollider { Offset = new Vector2(-BeamReach / 2, 0), Size = new(BeamReach, 0.4f) })),
            ],
            spikeWallPref = SpikeWall,
            darkBallPref = DarkBall,
            darkBallLargePref = DarkBallLarge,
            ultiCol = AddBlow(rig, "root", new CircleCollider { Radius = 4.4f }),
        });
    });

    /// <summary>An area that hurts while it is out, and that shots pass through.</summary>
    private static Node AddBlow(Rig warlord, string bone, Collider area)
    {
        var blow = warlord.AddRider(bone);
        blow.Add(area);
        blow.Tag = Tags.BossAtk;
        // Off from the start, or the blow would be out before its swing; CSwing and CSetGunBeam
        // turn on only the one they need.
        blow.Active = false;
        return blow;
    }

    /// <summary>
    /// Gives null when the tail's effect is not found, which is why loopTail is nullable.
    /// </summary>
    private static LoopParticleOnOff? AddTail(Rig warlord) =>
        Assets.FindEffect(GameArt.EffectOf(EMapKind.Space, "boss_tail")) is null
            ? null
            : LoopParticleOnOff.AddTo(warlord.AddRider("tail"), GameArt.EffectOf(EMapKind.Space, "boss_tail"), Order.Boss - 1);
}
