/*
 * Lurks until it meets the appear zone, then lets one endless routine swap its collider between
 * the size fitted at start and a taller one, in step with the rig's animations. Without a rig the
 * routine is not started. Death ends the routine and leaves the node in place with its collider
 * off.
 */
namespace Quorvan.Scripts.Map;

/// <summary>An obstacle that lurks in the floor and shoots up again and again.</summary>
public sealed class BottomObstacle : AttachToTileBase
{
    private const string _hit = "hit";
    private const string _on = "on";
    private const string _off = "off";
    private const float _waitTerm = 1;
    private const float SecondsToShootUp = 0.3f;

    private Routine? _upAndDown;
    private Vector2 _bottomIdleColSize;

    /// <summary>It stays where it is, knocked out.</summary>
    public override void PlayDie(Rig skelAnim, bool playAnim)
    {
        // Stopped first, or the loop would go on playing its shots over the knocked-out pose.
        _upAndDown?.Stop();
        SetCanReact(false);
        PlayParticle();
        PlayObstacleSound("die");
        if (IsAnimated)
        {
            skelAnim.Play(_hit);
            skelAnim.Queue(_die, loop: true);
        }
    }

    protected override void OnStart()
    {
        SetSpineOrSprite(Game.bottom, "", 0.5f, ObstacleMeasures.Lurking.Fit);
        Node.LocalPosition = new Vector2(0.06481791f);
        SetCanReact(true);
        _bottomIdleColSize = objectCollider2D.Size;
    }

    /// <summary>
    /// The field keeps the routine even once stopped, so meeting the zone again starts no second
    /// one.
    /// </summary>
    protected override void OnAppear() => _upAndDown ??= IsAnimated ? StartRoutine(CUpAndDown()) : null;

    protected override void OnRiddenInto() => PlayDie(_skelAnim, playAnim: true);

    private IEnumerator<Wait> CUpAndDown()
    {
        PlayObstacleSound("appear");
        while (true)
        {
            var shootingUp = _skelAnim.Play(_on);
            _skelAnim.Queue(_off);
            yield return Wait.Seconds(SecondsToShootUp);

            // The collider grows 0.3 seconds into the animation, not at its start.
            objectCollider2D.Size = _bottomIdleColSize with { Y = ObstacleMeasures.ShotUpHeight };
            yield return shootingUp;

            objectCollider2D.Size = _bottomIdleColSize;
            yield return Wait.Seconds(_waitTerm);
        }
    }
}
