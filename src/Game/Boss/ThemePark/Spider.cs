namespace Quorvan.Scripts.BossMap.Boss.ThemePark;

/// <summary>Hangs above its column, drops down it on its thread, bobs there a moment and climbs away.</summary>
public sealed class Spider : BossAtkBase
{
    /// <summary>Its reach from where the thread is tied, down to its lowest legs. The climb takes it this high.</summary>
    public required BoxCollider boxCollider2D;

    private const string _down = "down";
    private const string _threat = "threat";
    private const float ClimbSeconds = 0.2f;

    /// <summary>How far below where its thread is tied the spider drops.</summary>
    private const float Drop = 8.5f;

    private Rig _spiderSkelAnim = null!;

    public void Attack()
    {
        Sounds.Play("boss_witch_shot_01");
        _spiderSkelAnim.TimeScale = 1;
        _spiderSkelAnim.Play(_down);
        _spiderSkelAnim.Queue(_threat).Completed += Climb;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _spiderSkelAnim = Node.Children[0].Get<Rig>();
    }

    /// <summary>Its thread is tied so high that it drops onto the bottom row, whatever the window's shape.</summary>
    protected override void OnStart() =>
        _spiderSkelAnim.Node.Y = bossBase.warningGrid.GetHorizonLineValue(1, 0) + Drop;

    private void Climb() =>
        _spiderSkelAnim.Node.MoveY(GameRealSize.Y + boxCollider2D.Size.Y, ClimbSeconds).Linear()
            .OnComplete(DeActiveAtk);
}
