/*
 * Shows or hides a guide overlay, places its parts, and passes the presses and releases of its
 * input on as two signals that others can listen to.
 */
using Morvi.Module.Input;

namespace Common;

/// <summary>An overlay that shows a gesture and reports the child's own try at it.</summary>
public sealed class Tutorial : Component
{
    public readonly Signal pressEvent = new();
    public readonly Signal releaseEvent = new();
    public required Node mask;
    public required Node guideHands;
    public required UserInput input;
    public required Node handleStart;
    public required Node handleEnd;

    public void SetTutorial(bool active, Vector2 maskPos)
    {
        mask.Position = maskPos;
        Node.Active = active;
        guideHands.Active = active;
    }

    public void SetMaskScale(Vector2 scale) => mask.Scale = scale;

    public void SetHandleStart(Vector2 startPos) => handleStart.Position = startPos;

    public void SetHandleEnd(Vector2 endPos) => handleEnd.Position = endPos;

    public void DeActiveTutorial()
    {
        // The listeners go with the overlay, so they must be added again before the next showing;
        // SetTutorial with active false hides it and keeps them.
        pressEvent.Clear();
        releaseEvent.Clear();
        Node.Active = false;
    }

    protected override void OnCreate()
    {
        input.onPress.Add(_ => pressEvent.Raise());
        input.onRelease.Add(_ => releaseEvent.Raise());
    }
}
