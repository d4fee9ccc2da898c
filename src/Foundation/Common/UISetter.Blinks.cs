/*
 * Builds blinking sequences from two kinds of step: AppendEach with Fade glides from one alpha to
 * the next, while AppendAlpha jumps to an alpha and holds it. Each preset sets its own loops,
 * sound and ending around those steps.
 */
using Morvi.Module.Sound;

namespace Common;

// Blinks and flashes.
public static partial class UISetter
{
    /// <summary>
    /// One turn lasts 1.4 seconds: a wait of 0.2, then four fades of 0.3 each.
    /// </summary>
    public static Sequence TweenSmoothBlinkLoop(SpriteRenderer blinkSpriteRenderer)
    {
        void Hide() => blinkSpriteRenderer.Color = Color.White.WithAlpha(0);

        Hide();
        return new Sequence()
            .AppendInterval(0.2f)
            .AppendEach([1, 0.5f, 1, 0], alpha => blinkSpriteRenderer.Fade(alpha, 0.3f))
            .OnRewind(Hide)
            .Forever();
    }

    /// <summary>Answered paused; it rewinds itself at its end, so the caller plays it whenever it is wanted.</summary>
    public static Sequence TweenDamageBlink(Rig blinkObject, int blinkCount, Action? endCallback, float minAlpha)
    {
        var blink = new Sequence()
            .DyingWith(blinkObject)
            .AppendAlpha(blinkObject, minAlpha, 0.1f)
            .AppendAlpha(blinkObject, 1, 0.1f);
        // Completion comes after all the loops: with a blinkCount of 3, after 0.6 seconds.
        return blink.Loops(blinkCount).Kept().Paused().OnComplete(endCallback).OnComplete(blink.Rewind);
    }

    /// <summary>
    /// Each loop blinks three times in 0.75 seconds, faster each time, and then stays visible for
    /// delay seconds. So delay is a hold at the end, not a wait before the start.
    /// </summary>
    public static Sequence TweenBlink(SpriteRenderer blinkSpriteRenderer, string soundKey, int loopCount, float delay)
    {
        blinkSpriteRenderer.Color = Color.White.WithAlpha(0);
        var blink = Announce(blinkSpriteRenderer, 0, soundKey);
        foreach (var shown in (float[])[0.2f, 0.15f, 0.1f])
        {
            blink.AppendAlpha(blinkSpriteRenderer, 1, shown).AppendAlpha(blinkSpriteRenderer, 0, 0.1f);
        }

        return blink.AppendAlpha(blinkSpriteRenderer, 1, delay).Loops(loopCount);
    }

    /// <summary>Lasts the square of <paramref name="duration"/>, and ends invisible.</summary>
    public static Sequence TweenWarningBlink(SpriteRenderer blinkSR, string soundKey, int loopCount, float duration) =>
        new Sequence()
            .AppendSound(soundKey)
            .AppendAlpha(blinkSR, 1, 0)
            .AppendEach([0.5f, 1, 0.3f, 1, 0.5f, 1, 0], alpha => blinkSR.Fade(alpha, duration * duration / 7))
            .Loops(loopCount);

    private static Sequence AppendAlpha(this Sequence sequence, ITinted target, float alpha, float holdSeconds) =>
        sequence.AppendCallback(() => target.Alpha = alpha).AppendInterval(holdSeconds);
}
