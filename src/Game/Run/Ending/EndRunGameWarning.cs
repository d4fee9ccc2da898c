/*
 * Builds one sequence in which the band blinks, the sounds start, and the bubble pops up, stays a
 * second and shrinks away; the caller can wait on it.
 */
namespace Quorvan.Scripts.Map;

/// <summary>The flashing band and the bubble that announce the boss.</summary>
public sealed class EndRunGameWarning : GameComponent
{
    public required Node warningBubble;
    public required SpriteRenderer warningLine;

    public Sequence PlayWarningSeq()
    {
        // Set on each call, as the edge depends on the screen.
        warningBubble.X = GameRealSize.X;
        return new Sequence()
            .Append(UISetter.TweenWarningBlink(warningLine, "run_warn_01", 1, 2))
            .AppendSound("bgm_boss_intro")
            .AppendSound("run_warn_02")
            .Append(UISetter.ImmediatelyScaleEvent(warningBubble, 1.1f, 1, "", 0.5f))
            .AppendInterval(1)
            .Append(warningBubble.ScaleTo(0, 0.5f));
    }
}
