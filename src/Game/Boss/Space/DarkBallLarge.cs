namespace Quorvan.Scripts.BossMap.Boss.Space;

/// <summary>A great black hole over four warned columns: it grows, holds a moment, and shrinks away.</summary>
public sealed class DarkBallLarge : BossAtkBase
{
    private Sequence? _scaleSeq;

    public void InitDarkBallLarge()
    {
        Node.Scale = Vector2.Zero;
        Sounds.Play("boss_space_black_hole_big");
        _scaleSeq = new Sequence(Node)
            .Append(Node.ScaleTo(1, 0.25f))
            .AppendInterval(1)
            .Append(Node.ScaleTo(0, 0.25f))
            .AppendCallback(DeActiveAtk);
    }
}
