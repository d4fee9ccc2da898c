namespace Quorvan.Scripts.UI;

/// <summary>The jelly counter.</summary>
public sealed class JellyUI : Counter
{
    /// <summary>Where the jelly that flies to the converter sets out.</summary>
    public required Node jellyIconPoint;

    public required Label jellyCountText;
    public required Template<SpriteRenderer> smallJellyPref;

    private const float FlightSeconds = 0.3f;

    public void UpdateJellyCount(int value) => jellyCountText.Text = Format(value);

    /// <summary>Adds the jelly at once; only the display takes its time.</summary>
    public void UpdateJellyWithCountingAnim(int value, float duration) =>
        StartRoutine(CIncrementScore(value, duration));

    /// <summary>Counts the display down to nothing while jelly flies to the target. The total stays as it is.</summary>
    public void PlayJellyConvertEvent(Node targetPoint, float duration, Action? endCallback) =>
        StartRoutine(CDecrementScore(targetPoint, duration, endCallback));

    public void SpawnJellyToPoint(Node targetPoint)
    {
        Sounds.Play("boss_1_converter_star_count");
        var jelly = smallJellyPref.Instantiate(jellyIconPoint.Position, targetPoint);
        jelly.Sprite = Game.RandomSmallJelly();
        jelly.Node.ScaleTo(1, FlightSeconds).Linear();
        jelly.Node.LocalJump(Vector2.Zero, height: 1, jumps: 1, FlightSeconds).OnComplete(jelly.Node.Destroy);
    }

    protected override void OnCreate() => Game.jellyUI = this;

    protected override void OnStart() => UpdateJellyCount(Game.jellyPoint);

    private IEnumerator<Wait> CIncrementScore(int value, float duration)
    {
        var start = Game.jellyPoint;
        Game.jellyPoint += value;
        yield return Wait.Do(CCount(start, Game.jellyPoint, duration, UpdateJellyCount));
    }

    private IEnumerator<Wait> CDecrementScore(Node targetPoint, float duration, Action? endCallback)
    {
        Sounds.Play("boss_1_converter_star_input");
        yield return Wait.Do(CCount(Game.jellyPoint, 0, duration, left =>
        {
            UpdateJellyCount(left);
            SpawnJellyToPoint(targetPoint);
        }));
        endCallback?.Invoke();
    }
}
