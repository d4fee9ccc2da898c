/*
 * Plays the reward as one coroutine: the box leaps out of a start node, opens, throws out a
 * sticker, and the sticker shrinks into the sticker book button. Each yield holds back the next
 * step until its tween or animation event is over, while tweens started without a yield run beside
 * what follows. The caller's callback comes last, once the backdrop has faded out.
 */
namespace Quorvan.Scripts.ContentSelect;

/// <summary>The treasure box that jumps out of a world and sends its sticker into the sticker book.</summary>
public sealed class RewardEvent : Storyboard
{
    public required SpriteRenderer darkBack;
    public required Node treasureBoxTargetPoint;
    public required UIRect stickerBookPoint;
    public required Rig treasureBoxSkelAnim;
    public required Template<SpriteRenderer> getStickerPref;
    public required Template<Particles> centerParticle;
    public required Template<Particles> popParticle;

    private const string _open = "open";
    private const float StepSeconds = 0.5f;
    private const float ShownSeconds = 2;

    private Vector2 BookPosition
    {
        get
        {
            var rect = stickerBookPoint;
            return rect.Node.ToWorldPoint(rect.AnchoredPosition + (Anchor.Right - rect.Pivot) * rect.Size);
        }
    }

    public void RewardEventSequence(Node startPoint, Sprite? sticker, Action endCallback) =>
        StartRoutine(CRewardEventSequence(startPoint, sticker, endCallback));

    private IEnumerator<Wait> CRewardEventSequence(Node startPoint, Sprite? sprite, Action endCallback)
    {
        Sounds.Play("contents_get_sticker");
        var box = treasureBoxSkelAnim.Node;
        box.Position = startPoint.Position;
        treasureBoxSkelAnim.Skin = Game.currMapKindStr;
        // The fade, the growth and the jump all last StepSeconds, so waiting for the jump alone
        // covers the three.
        darkBack.Fade(0.6f, StepSeconds);
        box.ScaleTo(1.2f, StepSeconds);
        yield return box.Jump(treasureBoxTargetPoint.Position, height: 2, jumps: 1, StepSeconds);
        yield return UISetter.BounceScaleEvent(box, new Vector2(0.3f, 0.5f), StepSeconds, "");

        treasureBoxSkelAnim.Play(_open);
        // The animation sets the moment the sticker comes out, so the rig has to raise this event
        // while it opens.
        yield return treasureBoxSkelAnim.WaitForEvent("jelly");

        var sticker = getStickerPref.Instantiate(box.Position - new Vector2(0, 0.5f));
        sticker.Sprite = sprite;
        sticker.Node.ScaleTo(1, StepSeconds);
        yield return sticker.Node.Jump(Vector2.Zero, height: 1, jumps: 1, StepSeconds);
        centerParticle.Instantiate(sticker.Node.Position);
        yield return Wait.Seconds(ShownSeconds);

        // Read once, so that the jump and the burst share one spot.
        var book = BookPosition;
        sticker.Node.ScaleTo(0.2f, StepSeconds);
        yield return sticker.Node.Jump(book, height: 1, jumps: 1, seconds: 1);
        popParticle.Instantiate(book);
        sticker.Node.Destroy();

        // Not awaited: it runs beside the fade, and only the fade holds back the callback.
        UISetter.ImmediatelyScaleEvent(box, 1.1f, 0, "", StepSeconds);
        yield return darkBack.Fade(0, StepSeconds);
        endCallback();
    }
}
