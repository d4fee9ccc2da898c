namespace Quorvan.Scripts.BossMap.Boss.Space;

/// <summary>A black hole that crosses the screen along a warned row or column, and is gone on the far side.</summary>
public sealed class DarkBall : BossAtkBase
{
    private const float Beyond = 4;
    private const float SmallScale = 0.6f;

    private Vector2 _startPos;

    public enum EAtkSide
    {
        Left = 0,
        Right = 1,
        Up = 2,
        Down = 3,
    }

    /// <summary>Sets off from the side it waits beyond. <paramref name="endCallback"/> comes once it is gone.</summary>
    public void InitDarkBall(EAtkSide atkSide, bool isBig, float moveSpeed, Action? endCallback)
    {
        Node.Scale = new Vector2(isBig ? 1 : SmallScale);
        var (w, h) = (GameRealSize.X + Beyond, GameRealSize.Y + Beyond);
        var (rotation, target) = atkSide switch
        {
            EAtkSide.Left => (90f, new Vector2(w, _startPos.Y)),
            EAtkSide.Right => (-90f, new Vector2(-w, _startPos.Y)),
            EAtkSide.Up => (180f, new Vector2(_startPos.X, h)),
            EAtkSide.Down => (Node.Rotation, new Vector2(_startPos.X, -h)),
            _ => throw new ArgumentOutOfRangeException(nameof(atkSide), atkSide, null),
        };
        Node.Rotation = rotation;
        Sounds.Play("boss_space_black_hole_shot");
        Node.Move(target, moveSpeed).AtSpeed().Linear().OnComplete(() =>
        {
            DeActiveAtk();
            endCallback?.Invoke();
        });
    }

    protected override void OnCreate() => _startPos = Node.Position;
}
