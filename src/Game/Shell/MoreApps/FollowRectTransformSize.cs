/*
 * Copies the target's width, height or both to its own rectangle on each update, so later changes
 * follow too; a side that is not followed is written back as it stands.
 */
namespace MoreApp;

/// <summary>Keeps its node's rectangle the size of another.</summary>
public sealed class FollowRectTransformSize : Component
{
    public required UIRect target;
    public bool followWidth = true;
    public bool followHeight = true;

    private UIRect _myRectTransform = null!;

    protected override void OnCreate() => _myRectTransform = this.Rect;

    protected override void OnUpdate() => _myRectTransform.SizeDelta = new Vector2(
        followWidth ? target.Width : _myRectTransform.Width,
        followHeight ? target.Height : _myRectTransform.Height);
}
