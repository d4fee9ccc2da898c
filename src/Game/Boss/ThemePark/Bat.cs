namespace Quorvan.Scripts.BossMap.Boss.ThemePark;

/// <summary>Pops up at the end of its band and sings a wave along it. Shrunk to nothing, it waits to be cleared.</summary>
public sealed class Bat : BossAtkBase
{
    private const string _idle = "idle";
    private const string _off = "off";
    private const string _shot = "shot";
    private const string _sonic = "sonic";
    private const int WaveTrack = 1;

    /// <summary>The wave hurts from this long after the song starts.</summary>
    private const float WaveDelay = 0.5f;

    private Rig _batSkelAnim = null!;
    private BoxCollider _sonicCol2D = null!;
    private Body _rigid2D = null!;
    private Sequence? _batSeq;

    public void SettingBat()
    {
        _batSkelAnim.Play(_idle, loop: true);
        new Sequence(Node).Append(Node.ScaleTo(1.1f, 0.2f)).Append(Node.ScaleTo(1, 0.1f));
    }

    public void Attack()
    {
        Sounds.Play("boss_bat_attack");
        var shot = _batSkelAnim.Play(_shot, track: WaveTrack);
        _batSkelAnim.Queue(_sonic, loop: true, track: WaveTrack);
        _batSeq = new Sequence(Node)
            .AppendInterval(WaveDelay)
            .AppendCallback(() => _rigid2D.Simulated = true)
            .AppendInterval(shot.Duration + 1)
            .AppendCallback(() =>
            {
                _rigid2D.Simulated = false;
                _batSkelAnim.Play(_off, track: WaveTrack).Completed += () => Node.ScaleTo(0, 0.5f).Linear();
            });
    }

    public override void DeActiveAtk()
    {
        _batSeq?.Kill();
        base.DeActiveAtk();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        (_batSkelAnim, _sonicCol2D, _rigid2D) = (Node.Get<Rig>(), Node.Get<BoxCollider>(), Node.Get<Body>());
    }
}
