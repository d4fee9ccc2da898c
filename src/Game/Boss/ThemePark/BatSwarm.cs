namespace Quorvan.Scripts.BossMap.Boss.ThemePark;

/// <summary>A swarm of bats that crosses the whole screen down or up its band of columns.</summary>
public sealed class BatSwarm : BossAtkBase
{
    private Body _rigid2D = null!;
    private float _targetPosY;
    private float _speed;

    public enum ESwarmSpawnSide
    {
        Up = 0,
        Down = 1,
    }

    public void InitWave(ESwarmSpawnSide side, float speed)
    {
        SetTargetPosY(side);
        _speed = speed;
    }

    /// <summary>Its flight ends beyond the edge across from where it starts.</summary>
    public void SetTargetPosY(ESwarmSpawnSide spawnSide)
    {
        var beyond = GameRealSize.Y + 1;
        _targetPosY = spawnSide switch
        {
            ESwarmSpawnSide.Up => -beyond,
            ESwarmSpawnSide.Down => beyond,
            _ => throw new ArgumentOutOfRangeException(nameof(spawnSide), spawnSide, null),
        };
    }

    public void MoveSwarm()
    {
        Sounds.Play("boss_bat_fly");
        Node.MoveY(_targetPosY, _speed).AtSpeed().Linear().OnComplete(DeActiveAtk);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _rigid2D = Node.Get<Body>();
    }
}
