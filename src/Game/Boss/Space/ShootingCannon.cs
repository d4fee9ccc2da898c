/*
 * Takes a cannon through its slide in, one shot and its slide out. InitCannon must come first,
 * since it stores the side from which ShootCannon picks the far column. Both launch methods go
 * through Launch, which spawns the star and schedules Withdraw; that returns the node to the
 * position recorded on creation and then retires it.
 */
namespace Quorvan.Scripts.BossMap.Boss.Space;

/// <summary>A cannon that slides in at an edge, fires one star across a warned line, and slides back out.</summary>
public sealed class ShootingCannon : BossAtkBase
{
    public required Template<ShootingStar> shootingStarPref;

    /// <summary>Its mouth.</summary>
    public required Node shootPos;

    private const float SlideSeconds = 0.5f;
    private const float StarSpeed = 10;

    private bool _isLeft;
    private Vector2 _initPos;

    /// <summary>
    /// Turns true in Launch, as the star is spawned, and is not reset afterwards.
    /// </summary>
    public bool HasShot { get; private set; }

    /// <summary>Slides in, facing across the rows or down the columns.</summary>
    public void InitCannon(bool shootHorizon, bool isLeft)
    {
        _isLeft = isLeft;
        if (shootHorizon)
        {
            if (isLeft)
            {
                // Unflipped, the cannon faces left, so the one at the left edge is mirrored.
                Node.Scale = new Vector2(-1, 1);
            }

            Node.MoveX(isLeft ? -GameRealSize.X : GameRealSize.X, SlideSeconds).Linear();
        }
        else
        {
            Node.Rotation = 90;
            Node.MoveY(GameRealSize.Y, SlideSeconds).Linear();
        }
    }

    public void ShootCannon(bool shootHorizon, WarningGrid grid)
    {
        if (shootHorizon)
        {
            LaunchSideCannon(grid, _isLeft ? WarningGrid.Columns - 1 : 0);
        }
        else
        {
            LaunchDownCannon(grid);
        }
    }

    public void LaunchSideCannon(WarningGrid warningGrid, int targetIndex) =>
        Launch(ShootingStar.EAtkSide.Side, warningGrid, targetIndex);

    public void LaunchDownCannon(WarningGrid warningGrid) => Launch(ShootingStar.EAtkSide.Down, warningGrid, 0);

    /// <summary>Back to where it came from, and gone.</summary>
    public void Withdraw()
    {
        // Ends a slide in that is still under way, which would otherwise pull against the move
        // back.
        Node.KillTweens();
        Node.Move(_initPos, SlideSeconds).Linear().OnComplete(DeActiveAtk);
    }

    protected override void OnCreate() => _initPos = Node.Position;

    private void Launch(ShootingStar.EAtkSide side, WarningGrid grid, int targetIndex)
    {
        HasShot = true;
        shootingStarPref.Instantiate(shootPos.Position).InitShootingStar(side, grid, targetIndex, StarSpeed);
        CommonUtil.Instance.DelayCallback(SlideSeconds, () =>
        {
            // The cannon may have been retired during the delay, and then there is nothing to
            // withdraw.
            if (Node.Active)
            {
                Withdraw();
            }
        });
    }
}
