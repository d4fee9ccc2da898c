/*
 * Runs the title screen. OnEnable ties the three buttons to their handlers, and OnStart sets the
 * pictures, starts the idle animation and the play button's pulse, and settles whether the side
 * bar is filled. That depends on the server's Reply: while there is none, InitSideAds hides the
 * bar and has AskServerAgain fetch one, and the answer leads back to InitSideAds for a last try.
 */
using MoreApp;
using Morvi.Module.Core;
using Morvi.Module.Popup.Scripts.Types;

namespace Morvi.Module.CommonScene;

/// <summary>The title screen: its picture, its buttons and the side bar.</summary>
public sealed partial class HomeScene : ShellComponent
{
    public const float BUTTON_LOOP_INTERVAL = 1.6f;
    public const string TitleRig = "CommonScene/home_spine/home_SkeletonData";

    public required SpriteRenderer bg;
    public required Rig bgSpine;
    public required Image playImage;
    public required Button playButton;
    public required Button settingButton;
    public required CustomUIButton backButton;
    public required SideAds sideAds;

    /// <summary>Keeps presses from the scene while its popups follow one another.</summary>
    public required Node hiddenBlock;

    public required string nextSceneName;

    /// <summary>The settings share it with the review popup, which hides them while it is open.</summary>
    private const int SettingsTrack = 0;

    private const float PlayButtonLowScale = 0.9f;
    private const string ClickSound = "ui_click";

    private static readonly Vector2 BackgroundSize = new(15.6f, 9.6f);

    private bool _isMovingToNextScene;
    private Setting? _settingPopup;

    public static void Quit() => Platform.Quit();

    public void OnButtonPlay()
    {
        Sounds.Play(ClickSound);
        ReportEntry("home_start");
        _isMovingToNextScene = true;
        Scenes.Load(nextSceneName);
    }

    public void OnButtonSetting()
    {
        Sounds.Play(ClickSound);
        // The cast gives null both for no popup and for one that is not a Setting, which is why
        // the call that follows is conditional.
        _settingPopup = Popups.CreateSettingOrNull(
            Texts.GetStringByKey("review"),
            Texts.GetStringByKey("privacypolicy"),
            "GDPR",
            _ => ShowReviewPopup(),
            _ => Bridge.OpenWebView(Reply?.privacy_url ?? ""),
            _ => Bridge.GdprSetting(),
            SettingsTrack,
            canRewind: true) as Setting;
        _settingPopup?.GdprSettingButtonSetActive(Bridge.IsGdprSettingRequired());
    }

    public void OnButtonBack() =>
        Popups.CreateAppExitOrNull(Texts.GetStringByKey("exit_app"), Texts.GetStringByKey("confirm"), _ => Quit());

    protected override void OnEnable()
    {
        playButton.Clicked.Add(OnButtonPlay);
        settingButton.Clicked.Add(OnButtonSetting);
        backButton.onComplete.Add(OnButtonBack);
    }

    protected override void OnStart()
    {
        (bg.Sprite, bg.Size) = (Assets.Sprite("CommonScene/home_back"), BackgroundSize);
        playImage.Sprite = Assets.Sprite("CommonScene/button_start");
        bgSpine.Data = Assets.Rig(TitleRig);
        bgSpine.Play("idle", loop: true);

        InitSideAds(canRetry: true);
        ShowNotice();
        Server.LogShowRequest(home: 1, list: 0, banner: 0, popup: 0, "", Ignore);
        // The yoyo takes 1.6 seconds down to 0.9 and as long back, so a whole pulse lasts 3.2
        // seconds.
        playButton.Node.ScaleTo(PlayButtonLowScale, BUTTON_LOOP_INTERVAL).Linear().Forever(LoopType.Yoyo);
    }

    protected override void OnDisable()
    {
        // Clear empties the whole list, so handlers added by other code go too. Without it,
        // enabling the scene again would add the same handler twice.
        playButton.Clicked.Clear();
        settingButton.Clicked.Clear();
        backButton.onComplete.Clear();
    }

    /// <summary>
    /// The retry passes false for canRetry, so a second pass without a reply leaves the bar hidden
    /// instead of asking forever.
    /// </summary>
    private void InitSideAds(bool canRetry)
    {
        if (Reply is not { } reply)
        {
            sideAds.Node.Active = false;
            if (canRetry)
            {
                AskServerAgain();
            }
        }
        else if (reply.init?.use_mores is { } uses and not { youtube: 0, home_apps: 0, more_apps: 0 })
        {
            // One flag other than zero is enough to get here, such as home_apps 1 beside two
            // zeros. Three zeros, or a reply without init or use_mores, hide the bar.
            sideAds.Init(uses, reply.youtube, reply.apps);
        }
        else
        {
            sideAds.Node.Active = false;
        }
    }

    private void AskServerAgain()
    {
        Server.ShowLog = Platform.IsDebugBuild;
        Server.InitRequest(_ =>
        {
            // The answer comes later, when the scene may have gone, so the bar is touched only
            // while IsLive holds.
            if (IsLive)
            {
                InitSideAds(canRetry: false);
            }
        });
    }
}
