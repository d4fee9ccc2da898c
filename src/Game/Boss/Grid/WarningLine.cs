namespace Quorvan.Scripts.BossMap.Boss;

/// <summary>One blink of a lane that is about to be attacked.</summary>
public sealed class WarningLine : Component
{
    public static readonly Template<WarningLine> Template = new("Warning", node => node.Add(new WarningLine
    {
        _warningSr = node.Add(new SpriteRenderer { Order = Order.Lane }),
        warningSprites = [Assets.Sprite("run/hud/warning_row"), Assets.Sprite("run/hud/warning_column")],
    }));

    /// <summary>For a row, and for a column.</summary>
    public required Sprite[] warningSprites;

    /// <summary>The band's first row or column.</summary>
    public int myIndex = -1;

    private SpriteRenderer _warningSr = null!;
    private Action? _endBlinkCallback;
    private Sequence? _warningSeq;

    /// <summary>What it covers of the world.</summary>
    public Rect Area => _warningSr.Bounds;

    public void SetWarningLine(bool isX, int scale, Action? endCallback, int index)
    {
        (myIndex, _endBlinkCallback) = (index, endCallback);
        _warningSr.Sprite = warningSprites[isX ? 1 : 0];
        Node.Scaled(scale);
    }

    public void ImmediatelyStopWarning()
    {
        _warningSeq?.Kill();
        _warningSr.Alpha = 0;
        Node.Destroy();
    }

    protected override void OnStart()
    {
        Sounds.Play("boss_attack_guide");
        _warningSeq = UISetter.TweenWarningBlink(_warningSr, "", 1, 1)
            .OnComplete(_endBlinkCallback)
            .OnComplete(Node.Destroy);
    }
}
