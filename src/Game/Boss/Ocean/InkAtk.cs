/*
 * Grows a shot from nothing, flies it along moveDir and ends it in a splash, either at splashXPos
 * or on the player. Both endings meet in SplashInk, whose _isDestroy flag then holds off further
 * updates and triggers. Whoever spawns a shot must set its direction and splashXPos before it
 * starts, because the picture's turn and the end test read them.
 */
namespace Quorvan.Scripts.BossMap.Boss.Ocean;

/// <summary>A shot of ink. It splashes on the hero, blotting the screen, or harmlessly at the far column.</summary>
public sealed class InkAtk : BossAtkBase
{
    /// <summary>It splashes once it has come this far.</summary>
    public float splashXPos;

    public required Sprite splashInk;

    private const float ShownScale = 0.7f;
    private const float SplashSeconds = 0.5f;

    private Body _rigid2D = null!;
    private Collider _collider2D = null!;
    private SpriteRenderer _inkSr = null!;
    private bool _isDestroy;

    private bool IsFlyingLeft => moveDir.X < 0;

    public void SplashInk()
    {
        Sounds.Play("boss_kraken_shot_02");
        _isDestroy = true;
        _rigid2D.Simulated = false;
        _collider2D.Enabled = false;
        _inkSr.Sprite = splashInk;
        new Sequence(Node)
            .AppendInterval(SplashSeconds)
            .Append(_inkSr.Fade(0, SplashSeconds))
            .AppendCallback(DeActiveAtk);
    }

    protected override void OnCreate() =>
        (_rigid2D, _collider2D, _inkSr) = (Node.Get<Body>(), Node.Get<Collider>(), Node.Get<SpriteRenderer>());

    protected override void OnStart()
    {
        Sounds.Play("boss_kraken_shot_01");
        // The template spawns the shot at scale 0; the sign turns the picture, 0.7 leftward and
        // -0.7 rightward.
        Node.ScaleTo(IsFlyingLeft ? ShownScale : -ShownScale, 0.1f);
    }

    protected override void OnUpdate()
    {
        if (_isDestroy)
        {
            return;
        }

        // An inequality, because a frame can carry the shot past the column without landing on it
        // exactly.
        if (IsFlyingLeft ? Node.X <= splashXPos : Node.X >= splashXPos)
        {
            SplashInk();
        }
        else
        {
            base.OnUpdate();
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!_isDestroy && other.Is(Tags.Player))
        {
            ((OceanBoss)bossBase).SplashScreenInk();
            SplashInk();
        }
    }
}
