using Morvi.Module.HandsGuide.Scripts;
using Morvi.Module.Input;

namespace Quorvan.Scripts;

/// <summary>The overlays that teach a gesture: all is dimmed but a spotlight, in which a hand shows the way.</summary>
public static class TutorialOverlay
{
    /// <summary>
    /// Adds a hidden overlay whose hand drags from one point to another in <paramref name="dragSeconds"/>. Any touch
    /// on it counts as a try. A caller adds its arrow at <c>Order.Tutorial + 1</c>, between the dimming and the hand.
    /// </summary>
    public static Tutorial AddTutorialOverlay(
        this Node scene, string name, Vector2 spot, float spotScale, Vector2 from, Vector2 to, float dragSeconds)
    {
        var node = scene.AddChild(name);
        node.Active = false;
        node.Add(new BoxCollider { Size = new Vector2(20, 12) });
        var mask = node.AddPicture("ui/guides/spotlight", Order.Tutorial, spot).Node.Scaled(spotScale);
        var hand = node.AddDragGuide(from, to, Order.Tutorial + 2, guide =>
            (guide.startDelay, guide.loopInterval, guide.moveDuration) = (0, 0.3f, dragSeconds));
        return node.Add(new Tutorial
        {
            input = node.Add(new UserInput { useClick = true }),
            mask = mask,
            guideHands = hand.Node,
            handleStart = hand.startSpot,
            handleEnd = hand.endSpot,
        });
    }
}
