/*
 * Lets a touch flip the lever and play the display's touch animation once, while a flag makes
 * OnPress ignore further touches until that animation has ended.
 */
using Morvi.Module.Input;

namespace Quorvan.Scripts.UpgradeShop;

/// <summary>A display in the shop that puts on a show when its lever is pulled.</summary>
public sealed class DisplayInteract : Component
{
    public required SpriteRenderer handle;
    public required Atlas atlas;
    public required Rig displaySkelAnim;

    private const string _idle = "idle";
    private const string _touch = "touch";
    private const string _handleOff = "reward_handle_0";
    private const string _handleOn = "reward_handle_1";

    private bool _whilePlay;

    public void OnPress(UserInput input)
    {
        if (!_whilePlay)
        {
            StartRoutine(CPlayDisplayAnim());
        }
    }

    public IEnumerator<Wait> CPlayDisplayAnim()
    {
        Sounds.Play("upgrade_switch");
        UISetter.SetSprite(handle, atlas, _handleOn);
        _whilePlay = true;
        // Kept to be waited for, because the idle queued behind it loops and has no end. The flag
        // and the lever go back only after this wait.
        var show = displaySkelAnim.Play(_touch);
        displaySkelAnim.Queue(_idle, loop: true);
        yield return show;

        _whilePlay = false;
        UISetter.SetSprite(handle, atlas, _handleOff);
    }

    protected override void OnCreate()
    {
        // The node must have its UserInput before this component is added.
        Node.Get<UserInput>().onPress.Add(OnPress);
        UISetter.SetSprite(handle, atlas, _handleOff);
        displaySkelAnim.Play(_idle, loop: true);
    }
}
