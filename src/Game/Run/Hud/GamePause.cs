using Morvi.Module.Core;
using Morvi.Module.Localize;
using Morvi.Module.Popup;

namespace Quorvan.Scripts.UI;

/// <summary>The pause button, its popup, and the countdown back into the game.</summary>
public sealed class GamePause : UIMover
{
    public required SpriteRenderer countSr;

    private const string CountdownSound = "run_countdown";

    private CustomUIButton _pauseBtn = null!;
    private Sequence? _countSeq;
    private PopupBase? _popup;

    public static PopupBase? CreateGamePausePopUp(
        string titleTextContents, string buttonTextContents, Action<PopupBase> buttonCallback, int track, bool canRewind)
    {
        if (PopupManager.Instance.CreatePopup(EType.Exception, null, track, canRewind) is not ConfirmPopup popup)
        {
            return null;
        }

        popup.confirmButton.WithBackKey();
        popup.SetSprite(Game.commonAtlas["nilo_pause"]);
        popup.SetTitleText(titleTextContents);
        popup.SetButton1Text(buttonTextContents);
        popup.AddListenerButton1(buttonCallback);
        popup.SetActiveExitButton(false);
        return popup;
    }

    public void Pause()
    {
        // A pause that began under a cover would freeze the scene change, and follow the child into the next scene.
        if (UISetter.IsOnMoveScene)
        {
            return;
        }

        _countSeq?.Kill();
        ShowDigit(null);
        Sounds.Stop(CountdownSound);
        Time.Scale = 0;

        var texts = LocalizeResourceManager.Instance;
        _popup = CreateGamePausePopUp(
            texts.GetStringByKey("Paused"), texts.GetStringByKey("Resume"), _ =>
                Resume(), PopupManager.NoTrack, canRewind: false);
    }

    public void DisablePause() => _pauseBtn.Interactouble = false;

    public Sequence CountDownSeq()
    {
        var countdown = new Sequence().Unscaled().AppendSound(CountdownSound);
        foreach (var digit in (string[])["3", "2", "1", "go"])
        {
            countdown.AppendCallback(() => ShowDigit(Game.commonAtlas[$"countdown_{digit}"]))
                .Append(countSr.Fade(0, 1).Eased(Ease.InQuart))
                .Join(countSr.Node.ScaleTo(1.1f, 0.5f));
        }

        return countdown.AppendCallback(() => ShowDigit(null)).AppendCallback(() => Time.Scale = 1);
    }

    protected override void OnCreate()
    {
        _pauseBtn = Node.Get<CustomUIButton>();
        _pauseBtn.onComplete.Add(Pause);
    }

    /// <summary>
    /// A scene change that set out in the very frame of a pause would wait for ever behind its cover for the frozen
    /// scene, with the popup out of reach. So the pause ends with its scene.
    /// </summary>
    protected override void OnUpdate()
    {
        if (_popup != null && UISetter.IsOnMoveScene)
        {
            if (PopupManager.Instance.Top == _popup)
            {
                PopupManager.Instance.DestroyPopup();
            }

            _popup = null;
            Time.Scale = 1;
        }
    }

    private void Resume()
    {
        _popup = null;
        PopupManager.Instance.DestroyPopup();
        _countSeq = CountDownSeq();
    }

    private void ShowDigit(Sprite? digit) =>
        (countSr.Sprite, countSr.Color, countSr.Node.Scale) = (digit, Color.White, Vector2.One);
}
