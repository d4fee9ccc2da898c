namespace Quorvan.Scripts.Map;

/// <summary>
/// An obstacle on its own feet: it stands on whatever tile is below it, and falls when there is none.
/// </summary>
public abstract class Creature : AttachToTileBase
{
    public CapsuleCollider footCollider2D = null!;
    public Body footRigid2D = null!;

    private const float FallingSpeed = -0.2f;

    protected override Node Whole => footRigid2D.Node;

    protected bool IsFalling => footRigid2D.Velocity.Y < FallingSpeed;

    public override void DestroyOnTileObj()
    {
    }

    protected void SetUp(RigData? data, Vector2 fit)
    {
        if (data == null)
        {
            Log.Error($"{Game.StagePrefix} has no rig for its {tileType} obstacle.");
            Whole.Destroy();
            return;
        }

        SetSkeletonAnimation(data, Game.currStageKindStr, Order.Creature);
        SetCollider(fit.X, fit.Y, CapsuleDirection.Vertical);
        footCollider2D.Size = new Vector2(objectCollider2D.Size.X / 2, 0.01f);
    }

    protected override void OnUpdate()
    {
        if (Node.X <= Scroller.GoneX)
        {
            Whole.Destroy();
        }
    }
}
