/*
 * Carries one shot from the hero to the boss. InitBullet must run right after the shot is made: it
 * sets the direction, damage, picture and hero index, and that index starts at -1, which would
 * fail as a position in the effect arrays. OnUpdate then flies the shot sideways until it leaves
 * the screen, while OnTriggerEnter ends it on a boss collider and passes the damage to the boss's
 * gauge.
 */
using Quorvan.Scripts.BossMap.Boss;

namespace Quorvan.Scripts.BossMap;

/// <summary>One of the hero's shots. Its trails and impacts are by hero.</summary>
public sealed class Bullet : GameComponent
{
    public float bulletDmg = 0.5f;
    public float bulletSpeed = 5;
    public required Template<Particles>[] bulletParticlePrefs;
    public required Template<Particles>[] powerBulletParticlePrefs;
    public required Template<Particles>[] bulletColParticlePrefs;
    public required Template<Particles>[] powerBulletColParticlePrefs;

    private const float GoneMargin = 0.7f;

    private bool _fireRight = true;
    private int _myIndex = -1;
    private bool _isPowerUp;

    public void InitBullet(EHeroKind heroKind, bool fireRight, bool powerUp, float dmg)
    {
        (_fireRight, _isPowerUp, _myIndex) = (fireRight, powerUp, (int)heroKind);
        bulletDmg = powerUp ? dmg * 2 : dmg;
        var picture = Node.Get<SpriteRenderer>();
        UISetter.SetSprite(picture, Game.commonAtlas, (powerUp ? "bullet_strong_" : "bullet_") + heroKind.Key);
        // The collider is fitted to the picture, so the sprite has to be set first.
        CommonUtil.UpdateColliderToRenderer(Node.Get<BoxCollider>(), picture, 1, 1);
        Node.Scale = new Vector2(fireRight ? 1 : -1, 1);
        (powerUp ? powerBulletParticlePrefs : bulletParticlePrefs)[_myIndex].Instantiate(Node);
    }

    protected override void OnUpdate()
    {
        Node.X += (_fireRight ? 1 : -1) * bulletSpeed * Time.Delta;
        // X is measured from the middle of the screen, so one test covers both sides.
        if (Math.Abs(Node.X) >= GameRealSize.X + GoneMargin)
        {
            Node.Destroy();
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.Is(Tags.Boss))
        {
            return;
        }

        Node.Destroy();
        (_isPowerUp ? powerBulletColParticlePrefs : bulletColParticlePrefs)[_myIndex].Instantiate(Node.Position);
        // The hit area sits on a rider below the boss, hence the search upward. If no BossBase is
        // found, the shot still bursts but does no damage.
        if (other.Node.FindAbove<BossBase>() is { } boss)
        {
            boss.OnHitBullet();
            boss.bossHpGauge.DecreaseHpToDamage(bulletDmg);
        }
    }
}
