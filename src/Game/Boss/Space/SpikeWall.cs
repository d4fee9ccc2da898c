namespace Quorvan.Scripts.BossMap.Boss.Space;

/// <summary>A wall of spikes that rises at the far column of a gun run, and sinks back when the run is over.</summary>
public sealed class SpikeWall : BossAtkBase
{
    private const float SlideSeconds = 0.5f;

    private float _startPosX;

    public Tween InScene(float targetX) => Node.MoveX(targetX, SlideSeconds).Linear();

    public Tween OutScene() => Node.MoveX(_startPosX, SlideSeconds).Linear().OnComplete(DeActiveAtk);

    protected override void OnCreate() => _startPosX = Node.X;
}
