namespace Quorvan.Scripts.BossMap.Boss.ThemePark;

/// <summary>Rises from below the screen along its column, giggling, and bursts into harmless sweets at the top.</summary>
public sealed class BombPumpkin : BossAtkBase
{
    private const string _boom = "boom";

    private Rig _pumpkinSkelAnim = null!;
    private Body _rigid2D = null!;

    public void InitPumpkin(float targetY, float speed)
    {
        Sounds.Play("boss_pumpkin_laugh");
        Sounds.Play("boss_pumpkin_up");
        Node.MoveY(targetY, speed).AtSpeed().OnComplete(Burst);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        (_pumpkinSkelAnim, _rigid2D) = (Node.Get<Rig>(), Node.Get<Body>());
    }

    private void Burst()
    {
        _rigid2D.Simulated = false;
        Sounds.Play("boss_pumpkin_boom");
        _pumpkinSkelAnim.Play(_boom).Completed += DeActiveAtk;
    }
}
