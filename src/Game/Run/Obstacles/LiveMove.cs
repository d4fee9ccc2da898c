/*
 * Strikes when the hero runs into it, and dies in one of two ways. A skill or a breaker starts a
 * routine that fades it out and destroys it, feet and all. A bike sends it flying instead, so that
 * path asks PlayDie for no animation.
 */
namespace Quorvan.Scripts.Map;

/// <summary>The world's villain, who stands in the way and hits out.</summary>
public sealed class LiveMove : Creature
{
    private const string _attack = "attack";

    public void Attack()
    {
        _skelAnim.Order = Order.AttackingCreature;
        PlayObstacleSound("attack");
        _skelAnim.Play(_attack).Completed += () => _skelAnim.Order = Order.Creature;
        _skelAnim.Queue(_idle, loop: true);
    }

    public override void PlayDie(Rig skelAnim, bool playAnim)
    {
        // With its own body off too, the base class's check after a meeting does not kill it a
        // second time.
        footRigid2D.Simulated = objectRigid2D.Simulated = false;
        PlayParticle();
        if (playAnim)
        {
            StartRoutine(CDisappear(skelAnim));
        }
    }

    protected override void OnStart() => SetUp(Game.liveMove, ObstacleMeasures.Villain.Fit);

    protected override void OnAppear() => PlayObstacleSound("nomal");

    protected override void OnRunInto() => Attack();

    protected override void OnRiddenInto()
    {
        PlayDie(_skelAnim, playAnim: false);
        FlyAway();
    }

    private IEnumerator<Wait> CDisappear(Rig skelAnim)
    {
        PlayObstacleSound("die");
        skelAnim.Play(_die);
        yield return skelAnim.WaitForEvent("disappear");
        yield return skelAnim.Fade(0, 0.5f);
        Whole.Destroy();
    }
}
