namespace Quorvan.Scripts.BossMap.Boss.Ocean;

/// <summary>A tentacle. It stabs across the whole screen from an edge, or whips from a bottom corner.</summary>
public sealed class OceanBossLeg : BossAtkBase
{
    public required Rig legSkelAnim;

    /// <summary>Off until it attacks.</summary>
    public required Body legRigid2D;

    /// <summary>Along the tentacle, from its tip, while it stabs.</summary>
    public required Collider stabCollider;

    /// <summary>What a whip hurts with, along the part of it that lashes.</summary>
    public required Collider[] lashColliders;

    private const string _idle = "idle";
    private const string _whip = "whip";
    private const float RetractSeconds = 0.2f;

    private Vector2 _spawnPos;
    private Vector2 _targetPos;

    public enum EWhipLegSide
    {
        Left = 0,
        Right = 1,
        Up = 2,
        Down = 3,
    }

    public bool IsWhip { get; private set; }

    /// <summary>Waits with its tip at the edge, on the line through <paramref name="pos"/>.</summary>
    public void InitExtendLeg(EWhipLegSide side, Vector2 pos)
    {
        ChangeSkinToAngry(legSkelAnim);
        var (w, h) = (GameRealSize.X, GameRealSize.Y);
        (_spawnPos, _targetPos, Node.Rotation, Node.Scale) = side switch
        {
            EWhipLegSide.Left => (new Vector2(w, pos.Y), new Vector2(-w, pos.Y), 0f, Vector2.One),
            EWhipLegSide.Right => (new Vector2(-w, pos.Y), new Vector2(w, pos.Y), 0f, new Vector2(-1, 1)),
            EWhipLegSide.Up => (new Vector2(pos.X, h), new Vector2(pos.X, -h), 90f, Vector2.One),
            EWhipLegSide.Down => (new Vector2(pos.X, -h), new Vector2(pos.X, h), -90f, Vector2.One),
            _ => throw new ArgumentOutOfRangeException(nameof(side), side, null),
        };
        Node.Position = _spawnPos;
    }

    /// <summary>Stabs to the far edge in <paramref name="speed"/> seconds.</summary>
    public void ExtendLeg(float speed)
    {
        legRigid2D.Simulated = true;
        legSkelAnim.Play(_idle, loop: true);
        Sounds.Play("boss_kraken_stab");
        Node.Move(_targetPos, speed).Linear();
    }

    public void OutExtendLeg(Action? endCallBack)
    {
        Node.KillTweens();
        Node.Move(_spawnPos, RetractSeconds).Linear().OnComplete(() =>
        {
            endCallBack?.Invoke();
            DeActiveAtk();
        });
    }

    /// <summary>Stands by a bottom corner, beyond the edge across from the part that it lashes.</summary>
    public void InitWhipLeg(EWhipLegSide side, bool isHard)
    {
        ChangeSkinToAngry(legSkelAnim);
        IsWhip = true;
        stabCollider.Enabled = false;
        Array.ForEach(lashColliders, static lash => lash.Enabled = true);
        var offset = isHard ? 0.8f : 1.5f;
        var (w, h) = (GameRealSize.X, GameRealSize.Y);
        (Node.Scale, Node.Position) = side switch
        {
            EWhipLegSide.Left => (new Vector2(-1, 1), new Vector2(w + offset, -h)),
            EWhipLegSide.Right => (Vector2.One, new Vector2(-(w + offset), -h)),
            _ => (Vector2.One, Vector2.Zero),
        };

        // Drawn back into the sea until it lashes. A retreat now keeps it where it stands.
        _spawnPos = Node.Position;
        legSkelAnim.Play(_whip).TimeScale = 0;
    }

    public void WhipLeg()
    {
        legRigid2D.Simulated = true;
        Sounds.Play("boss_kraken_whip");
        var whip = legSkelAnim.Play(_whip, fade: 0);
        whip.TimeScale = Game.isHard ? 0.5f : 0.6f;
        whip.Completed += DeActiveAtk;
    }
}
