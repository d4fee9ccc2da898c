/*
 * Brings the player from the launch to the next scene once two independent waits are over.
 * OnCreate starts the shortest display time and listens for the internet check, which leads to the
 * server request, then the language pack, then OnPackResult. Each of the two paths sets its own
 * flag and calls LoadNextScene, which does nothing until both are set. A failed request, a failed
 * pack or a refusal by TurnsAway leaves _isBundleLoading false, so the splash goes no further.
 */
using System.Globalization;
using Morvi.Module.Localize;
using Morvi.Module.Popup;

namespace Morvi.Module.CommonScene;

/// <summary>The start-up: the network, the server's word, the language pack and the privacy notice.</summary>
public sealed partial class SplashScene : ShellComponent
{
    public required SpriteRenderer bg;
    public required Slider loadingBar;
    public required Image loadingbarBack;
    public required Image loadingbarFront;
    public required string nextScene;

    private const float ShortestSeconds = 2;

    /// <summary>The splash has been up for long enough.</summary>
    private bool _isStart;

    /// <summary>The pack is loaded, and the server has nothing against a start.</summary>
    private bool _isBundleLoading;

    public static void Quit() => Platform.Quit();

    protected override void OnCreate()
    {
        ReportEntry("splash");
        if (LoadingBarData.Load("CommonScene/loadingbar_data") is { } colors)
        {
            loadingbarBack.Color = colors.background.ToColor();
            loadingbarFront.Color = colors.bar.ToColor();
        }

        (loadingBar.Value, loadingBar.Max) = (0, 1);
        bg.Sprite = Assets.Sprite("CommonScene/splash");
        Server.ShowLog = Platform.IsDebugBuild;
        StartRoutine(CDelayTime());
        Node.Get<CheckInternetConnect>().onInternetConnectChecked.Add(OnInternetConnectOk);
    }

    /// <summary>Leaves a popup with no way out but its button.</summary>
    private static void Insist(PopupBase? popup) => popup?.SetActiveExitButton(false);

    private IEnumerator<Wait> CDelayTime()
    {
        yield return Wait.Seconds(ShortestSeconds);
        _isStart = true;
        LoadNextScene();
    }

    private void OnInternetConnectOk() => StartRoutine(CInitRequestToServer());

    private IEnumerator<Wait> CInitRequestToServer()
    {
        var answer = Wait.ForCallback(answered => Server.InitRequest(_ => answered()));
        // The reply is not looked at while the bridge's consent form is showing, so no popup or
        // pack loading from here starts under it.
        yield return Wait.While(Bridge.IsShowConsentForm);
        yield return answer;

        // The success field is text, compared exactly: "True" or a missing reply counts as a
        // failure.
        if (Server.initResponse?.success == "true")
        {
            Texts.LoadBundleProcess(progress => loadingBar.Value = progress, OnPackResult);
        }
        else
        {
            // The pack has not been loaded on this path, so the default strings are used.
            var message = Texts.GetDefaultStringByKey("unknown_error");
            Insist(Popups.CreateRPCExceptionOrNull(message, Texts.GetDefaultStringByKey("confirm"), _ => Quit()));
        }
    }

    private void OnPackResult(bool isLoaded, bundleRequestError? error)
    {
        loadingbarBack.Node.Active = loadingbarFront.Node.Active = false;
        if (!isLoaded)
        {
            var message = error?.GetErrorStringOrEmpty() ?? bundleRequestError.GetDefaultError();
            Insist(Popups.CreateRPCExceptionOrNull(message, "confirm", _ => Quit()));
            return;
        }

        // TurnsAway looks up its messages by key, so the texts must be loaded before it runs.
        Texts.LoadTextDataFromBundle(LocalizeResourceManager.TextTable);

        // A saved reply may be long out of date, and must not keep anybody out.
        if (!Server.isUseLocalData)
        {
            if (TurnsAway())
            {
                return;
            }

            SetLocalPush();
        }

        _isBundleLoading = true;
        LoadNextScene();
    }

    private void LoadNextScene()
    {
        // The later path gets through. If the pack is ready after 1.2 seconds, that call returns
        // here, and the one from CDelayTime at 2 seconds goes on; if the pack takes 5 seconds, it
        // is the other way round.
        if (!_isStart || !_isBundleLoading)
        {
            return;
        }

        // The notice is shown only if the reply asks for it with 1, no consent is stored yet and
        // the bridge requires no GDPR setting. A missing reply fails the pattern and goes straight
        // on.
        if (Reply is not { personalInfoGet: 1 } reply
            || Prefs.GetInt(PrivacyPolicyScene.Id) != 0
            || Bridge.IsGdprSettingRequired())
        {
            Scenes.Load(nextScene);
            return;
        }

        var terms = string.Format(
            CultureInfo.InvariantCulture,
            Texts.GetDefaultStringByKey("terms"),
            RichText.Escape(reply.service_url),
            RichText.Escape(reply.privacy_url));
        Insist(Popups.CreatePrivacyPolicyOrNull(
            Texts.GetDefaultStringByKey("notice"), terms, Texts.GetDefaultStringByKey("confirm"), _ => Agree()));
    }

    private void Agree()
    {
        ClosePopup();
        Scenes.Load(nextScene);
        Prefs.SetInt(PrivacyPolicyScene.Id, 1);
        ReportEntry("privacy_agree");
    }
}
