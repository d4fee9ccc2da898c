/*
 * Takes one landmark from closed to chosen. The scene calls InitButton first, which supplies the
 * scene that later presses report to and plays the break, then ActiveButton to let touches in, and
 * ActiveTouchGuide on one of the opened buttons. A press hides the guides, sliding off brings one
 * back, and a valid release sets the world, shuts down all the buttons and starts the opening.
 */
using Morvi.Module.Input;

namespace Quorvan.Scripts.ContentSelect;

/// <summary>A world's landmark. The alert breaks it open, and a tap on it then chooses the world.</summary>
public sealed class MapButton : Storyboard
{
    public required UserInput userInput;
    public required EMapKind mapKind;
    public required Rig mapSkelAnim;

    /// <summary>The part that shrinks under the finger.</summary>
    public required Node mapButton;

    public required Node alertBubble;
    public bool reverseBubbleXScale;
    public required Node touchGuideHand;

    private const string _break = "break";
    private const string _idle = "idle_0";
    private const float GuideSeconds = 4;
    private const float BubbleSeconds = 0.3f;

    private Collider _collider2D = null!;
    private PressFeedback _press = null!;
    private ContentSelectScene _contentSelectScene = null!;
    private Tween? _floatingGuideSeq;
    private Routine? _playTouchGuideCor;
    /// <summary>
    /// Set by the first accepted release and not reset, so a button chooses its world only once.
    /// </summary>
    private bool _isEnd;

    /// <summary>Breaks open, reports that, and pops its bubble up to a scale.</summary>
    public void InitButton(ContentSelectScene scene, Action endCallback, float scale)
    {
        _contentSelectScene = scene;
        StartRoutine(PlayBreakFlow(endCallback, scale));
    }

    public void ActiveButton() => userInput.Enabled = true;

    /// <summary>Shows the hand: the first time at once, and otherwise after a while.</summary>
    public void ActiveTouchGuide(bool firstInit)
    {
        // A hand still waiting for its delay is dropped, so that only one guide routine per button
        // is pending.
        _playTouchGuideCor?.Stop();
        _playTouchGuideCor = StartRoutine(CPlayTouchGuide(firstInit));
        // Created once and kept, so repeated calls do not stack floating tweens on the bubble.
        _floatingGuideSeq ??= UISetter.TweenFloatingLocalMoveY(alertBubble, 0.1f, 2, isRandomDir: false);
    }

    public void SetTouchGuide(bool active)
    {
        if (active)
        {
            ActiveTouchGuide(firstInit: false);
        }
        else
        {
            touchGuideHand.Active = false;
        }
    }

    /// <summary>
    /// Also called on buttons that were never opened, hence the null checks on the tween and the
    /// routine.
    /// </summary>
    public void DeActiveButtonSeq()
    {
        userInput.Enabled = false;
        _floatingGuideSeq?.Kill();
        _playTouchGuideCor?.Stop();
        touchGuideHand.Active = false;
        alertBubble.ScaleTo(0, BubbleSeconds);
    }

    public void OnPress(UserInput input)
    {
        // The hand may be on another button, as the scene picks one at random, so all the opened
        // ones are cleared.
        _contentSelectScene.SetAllMapButtonTouchGuide(false);
        _press.Press();
    }

    public void OnRelease(UserInput input)
    {
        // Once the choice is made, the first test keeps the press feedback from being asked again.
        if (_isEnd || !_press.Release())
        {
            return;
        }

        _isEnd = true;
        Sounds.Play("contents_select");
        // World and stage must be in place before InitGameManager below, which prepares the game
        // for them.
        Game.UpdateCurrMapKind(mapKind);
        Game.UpdateCurrStageKind(mapKind.FirstStage);
        FirebaseManager.Instance.NoneTimeContentsClick(Game.ContentName(""));
        Game.InitGameManager();
        // Input goes off on all buttons before the opening starts, so no second world can be
        // tapped during it.
        _contentSelectScene.DeActiveAllMapButton();
        _contentSelectScene.PlayOpeningEvent(mapKind);
    }

    protected override void OnCreate()
    {
        _collider2D = Node.Get<Collider>();
        _press = new PressFeedback(mapButton, _collider2D);
        userInput.onPress.Add(OnPress);
        userInput.onRelease.Add(OnRelease);
    }

    protected override void OnUpdate()
    {
        // The base call stops this button's routines while the scene is being left, so it has to
        // stay.
        base.OnUpdate();
        if (_press.HasSlidOff())
        {
            _contentSelectScene.SetAllMapButtonTouchGuide(true);
        }
    }

    private IEnumerator<Wait> PlayBreakFlow(Action endCallback, float scale)
    {
        var breaking = mapSkelAnim.Play(_break);
        mapSkelAnim.Queue($"{_idle}2", loop: true);
        yield return breaking;

        // Reported before the bubble grows, so the scene need not wait for it.
        endCallback();
        Sounds.Play("contents_warn_02");
        Sounds.Play($"contents_{mapKind.Key}");
        // With a scale of 1 and the flag set, the bubble goes to (-1.1, 1.1) and settles at (-1,
        // 1). A scale of 0 keeps it hidden.
        var size = new Vector2(reverseBubbleXScale ? -scale : scale, scale);
        yield return UISetter.ImmediatelyScaleEvent(alertBubble, size * 1.1f, size, "", BubbleSeconds);
    }

    private IEnumerator<Wait> CPlayTouchGuide(bool firstInit)
    {
        if (!firstInit)
        {
            yield return Wait.Seconds(GuideSeconds);
        }

        touchGuideHand.Active = true;
    }
}
