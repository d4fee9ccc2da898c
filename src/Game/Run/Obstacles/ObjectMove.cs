/*
 * Runs left on its feet once it has met the appear zone, with its velocity set anew on each
 * update. Dying and being ridden into both switch off the foot body first, so physics no longer
 * carries it while it fades or flies away.
 */
namespace Quorvan.Scripts.Map;

/// <summary>A creature that runs at the hero from the moment it comes into view.</summary>
public sealed class ObjectMove : Creature
{
    private const string _run = "run";

    /// <summary>Its speed while the world stands still.</summary>
    private const float _defaultSpeed = 5;

    private bool _inScene;

    public override void PlayDie(Rig skelAnim, bool playAnim)
    {
        footRigid2D.Simulated = false;
        PlayParticle();
        TryFadeAway(skelAnim);
    }

    protected override void OnStart()
    {
        SetUp(Game.objectMove, ObstacleMeasures.Runner.Fit);
        if (IsAnimated)
        {
            // Replaces the idle loop that SetUp has just begun.
            _skelAnim.Play(_run, loop: true);
        }
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        // While it falls, its velocity is left to gravity; setting Y to 0 here would hold it up.
        if (_inScene && !IsFalling)
        {
            var speed = Game.entireSpeed == 0 ? _defaultSpeed : Game.entireSpeed * ObstacleMeasures.RunnerPace;
            footRigid2D.Velocity = new Vector2(-speed, 0);
        }
    }

    protected override void OnAppear()
    {
        _inScene = true;
        PlayObstacleSound("appear");
    }

    protected override void OnRiddenInto()
    {
        footRigid2D.Simulated = false;
        FlyAway();
    }
}
