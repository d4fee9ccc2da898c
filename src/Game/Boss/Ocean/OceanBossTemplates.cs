/*
 * Builds the nodes for the boss and its attacks, each as a template whose callback adds colliders,
 * pictures or rigs and returns the component in charge. Boss hands the other four templates to
 * OceanBoss, which instantiates them during its patterns. Several parts start switched off or at
 * zero scale, and the attack components turn them on when their moment comes.
 */
namespace Quorvan.Scripts.BossMap.Boss.Ocean;

/// <summary>The kraken and what it sends at the hero.</summary>
public static class OceanBossTemplates
{
    private const string Folder = "worlds/ocean";
    private const string Pictures = "worlds/ocean/kraken";

    public static readonly Template<InkAtk> Ink = new("Ink shot", node =>
    {
        // InkAtk fetches the body, collider and renderer in OnCreate, so they are in place before
        // it is added.
        node.Scaled(0).Add<Body>();
        node.Add(new BoxCollider { Size = new Vector2(1.1f, 0.8f) });
        node.Add(new SpriteRenderer { Sprite = Assets.Sprite($"{Pictures}/ink_shot"), Order = Order.BossAtk });
        return node.Add(new InkAtk { splashInk = Assets.Sprite($"{Pictures}/ink_splash") });
    });

    public static readonly Template<ScreenInk> ScreenInk = new("Ink on the screen", node =>
    {
        // ScreenInk slides this to y -1, a drop of 1.6.
        node.Position = new Vector2(0, 0.6f);
        node.Add(new SpriteRenderer { Sprite = Assets.Sprite($"{Pictures}/screen_ink"), Order = Order.ScreenInk });
        return node.Add<ScreenInk>();
    });

    /// <summary>A wave, which a school of piranhas can take the place of.</summary>
    public static readonly Template<OceanWave> Wave = new("Wave", node =>
    {
        node.Add<Body>();
        var crest = new BoxCollider { Offset = new Vector2(0.1f, 0), Size = new Vector2(3, 5) };
        // The order matters: OceanWave.ShowPiranhas hides child 0 and shows child 1, so the wave
        // has to be added first.
        AddLook(node, "wave", crest).Active = true;
        AddLook(node, "piranhas", new BoxCollider { Size = new Vector2(3.8f, 2.6f) }).Active = false;
        return node.Add<OceanWave>();
    });

    public static readonly Template<OceanBossLeg> Tentacle = new("Tentacle", node =>
    {
        var body = node.Add(new Body { Simulated = false });
        // Centred at 11.65 and 23 long, it reaches from 0.15 to 23.15 along the node's own x axis,
        // which InitExtendLeg turns or mirrors to suit the side.
        var stab = node.Add(new BoxCollider { Offset = new Vector2(11.65f, 0), Size = new Vector2(23, 0.8f) });
        var rig = node.Add(new Rig($"{Folder}/leg") { Order = Order.BossAtk });
        rig.Play("idle", loop: true);
        // Each box is shifted by half its length so that it starts at its bone: 2.6 long means an
        // offset of 1.3. InitWhipLeg enables these and disables the stab box.
        Collider[] lash =
            [AddLash(rig, "whip_0", 2.6f, 1.2f), AddLash(rig, "whip_1", 2.6f, 1.2f), AddLash(rig, "whip_2", 2.2f, 0.9f)];
        return node.Add(new OceanBossLeg
        {
            legSkelAnim = rig,
            legRigid2D = body,
            stabCollider = stab,
            lashColliders = lash,
        });
    });

    public static readonly Template<BossBase> Boss = new("Kraken", node =>
    {
        var rig = node.AsBoss(EMapKind.Ocean);
        rig.AddHitArea("hit", new CapsuleCollider { Size = new Vector2(2.5f, 2.9f) });
        return node.Add(new OceanBoss
        {
            bossSkelAnim = rig,
            bossHpGauge = BossHpGauge.AddTo(rig, height: 2.2f),
            inkAtkPref = Ink,
            inkSpawnPoint = rig.AddRider("mouth"),
            screenInkPref = ScreenInk,
            wavePref = Wave,
            wiggleLegCol2D = rig.AddHitArea("legs", new BoxCollider { Size = new Vector2(6, 0.9f), Enabled = false }),
            whipLegPref = Tentacle,
        });
    });

    /// <summary>A stretch of the whip, from its bone along the tentacle.</summary>
    private static BoxCollider AddLash(Rig whip, string bone, float length, float thickness) =>
        whip.AddRider(bone).Add(new BoxCollider
        {
            Offset = new Vector2(length / 2, 0),
            Size = new Vector2(length, thickness),
            Enabled = false,
        });

    /// <summary>
    /// Puts the rig and collider of a look on one child, so switching that child's Active swaps
    /// picture and hit area together.
    /// </summary>
    private static Node AddLook(Node wave, string look, Collider area)
    {
        var child = wave.AddChild(look);
        child.Add(new Rig($"{Folder}/{look}") { Order = Order.BossAtk }).Play("idle", loop: true);
        child.Add(area);
        return child;
    }
}
