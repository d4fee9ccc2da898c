namespace Quorvan.Scripts.BossMap.Boss.Desert;

/// <summary>A stone pole that falls down a warned column, stands, and slides away below the screen.</summary>
public sealed class DesertPole : BossAtkBase
{
    public required Template<Particles> preParticlePref;
    public required Template<Particles> arriveParticlePref;

    /// <summary>Where its foot lands.</summary>
    private const float GroundY = -2.6f;

    private const float OutSeconds = 0.5f;

    private BoxCollider _poleCol = null!;
    private float _spriteYSize;

    public Tween Drop(float speed, Action? endCallback)
    {
        preParticlePref.Instantiate(Node.Position);
        return Node.MoveY(GroundY, speed).AtSpeed().Linear().OnComplete(() =>
        {
            arriveParticlePref.Instantiate(Node.Position);
            endCallback?.Invoke();
        });
    }

    /// <summary>Slides down until its top is just out of sight.</summary>
    public Tween Out(bool reset)
    {
        Node.KillTweens();
        return Node.MoveY(-(GameRealSize.Y + _spriteYSize), OutSeconds).Linear().OnComplete(DeActiveAtk);
    }

    protected override void OnCreate() => _poleCol = Node.Get<BoxCollider>();

    protected override void OnStart() => _spriteYSize = _poleCol.Size.Y;
}
