/*
 * Opens the ready-made popups through the manager's extension, each from a handler that a test
 * button calls. OnClickSettingTrack0 goes further and chains settings, stars and review on track
 * 0, by giving each popup the action that opens the next. OpenSettings, OpenStars and OpenReview
 * serve both the chain and the single popups, which differ in the track and in what follows a
 * choice. The two methods at the end pair handlers with buttons through Wire.
 */
namespace Morvi.Module.Popup;

// The ready-made popups, and a chain of them on one track.
public sealed partial class SampleScene
{
    private const int Track = 0;
    private const string Confirm = "확인";

    private static readonly Action<PopupBase> LogClick = Logs("clicked button");

    private static PopupExtension Builders => Popups.Extension;

    public void OnClickExtensionInternetException() =>
        Builders.CreateInternetExceptionOrNull("인터넷 연결 실패", Confirm, LogClick);

    public void OnClickExtensionRPCException() => Builders.CreateRPCExceptionOrNull("RPC Error", Confirm, LogClick);

    public void OnClickExtensionServiceException() => Builders.CreateServiceExceptionOrNull("서비스 에러", Confirm, LogClick);

    public void OnClickExtensionNotification() =>
        Builders.CreateNotificationOrNull("공지입니다 \n첫번째 ---- \n두번째 ----", Confirm, LogClick);

    public void OnClickExtensionAdvertisement() =>
        Builders.CreateAdvertisementOrNull(adsTestSpr, "팝업에 노출될 텍스트 내용", "앱 이동", LogClick);

    public void OnClickExtensionReviewStar() => OpenStars(PopupManager.NoTrack, afterChoice: null);

    public void OnClickExtensionReviewInput() => OpenReview(PopupManager.NoTrack, canRewind: false);

    public void OnClickExtensionKidslock()
    {
        var gate = Builders.CreateKidslockOrNull("부모님 확인 받으세요\n[{0} → {1} → {2}]", "노랑", "초록", "파랑", static _ =>
        {
            Log.Info("success");
            Popups.DestroyPopup();
        });
        gate?.onDestroyed.Add(static () => Log.Info("destroy"));
    }

    public void OnClickExtensionSetting() => OpenSettings(
        Logs("clicked button2"), Logs("clicked button3"), Logs("clicked button4"), PopupManager.NoTrack);

    public void OnClickExtensionAppExit() => Builders.CreateAppExitOrNull("앱 나갈꺼야?1", "네", LogClick);

    public void OnClickExtensionHome() =>
        Builders.CreateHomeOrNull("앱 나갈꺼야? 정말 나갈건가요?\n<size=20>(게임이 새로 시작돼요!)</size>", "", "응", LogClick);

    /// <summary>Settings, stars, review: closing the review skips the stars and goes back to the settings.</summary>
    public void OnClickSettingTrack0()
    {
        // Adding two actions gives one that runs them in order, so the click is logged before the
        // next popup opens.
        OpenSettings(
            Logs("clicked 좋아요 button") + (_ => OpenStars(Track, Review)),
            Logs("clicked 개인정보 button") + Notice,
            Logs("clicked 동의취소 button") + Notice,
            Track);

        static void Review() =>
            OpenReview(Track, canRewind: true)?.onDestroyed.Add(() => Log.Info("OnClickSimpleOneButton onDestroyed"));

        // The settings popup goes unused; the parameter is there so that the method fits
        // Action<PopupBase>.
        static void Notice(PopupBase settings) => OpenLogged(EType.SimpleOneButton, Track, canRewind: true);
    }

    /// <summary>
    /// The last argument allows rewinding on track 0 alone, which is what lets the chain come back
    /// to the settings.
    /// </summary>
    private static void OpenSettings(
        Action<PopupBase> onLike, Action<PopupBase> onPrivacy, Action<PopupBase> onWithdraw, int track) =>
        Builders.CreateSettingOrNull("좋아요", "개인정보", "동의취소", onLike, onPrivacy, onWithdraw, track, track == Track);

    private static void OpenStars(int track, Action? afterChoice)
    {
        Builders.CreateReviewStarOrNull("리뷰 남겨 주실꺼죠?", Choose, track);

        // Stars are counted from 0, so a 4 is logged as 5. Afterwards the chain goes on to its
        // review, while the single popup passes null and stops here.
        void Choose(int star)
        {
            Log.Info($"start : {star + 1}");
            afterChoice?.Invoke();
        }
    }

    private static PopupBase? OpenReview(int track, bool canRewind)
    {
        // The text is read when the action runs and not when it is put together, so the log shows
        // what has been typed by then.
        var onSend = LogClick + (static popup => Log.Info($"send message : {popup.inputedText}"));
        return Builders.CreateReviewInputOrNull("리뷰 남겨 써주실꺼죠?", "보내기", "내용입력", onSend, track, canRewind);
    }

    /// <summary>
    /// Wire pairs by position, so this order has to follow the captions in Build: the first handler
    /// belongs to "No internet" and the eleventh to "Go home".
    /// </summary>
    private void EndrollExtensionFunctionEvents() => Wire(extensionTestButtons, extensionTestCallbackList,
    [
        OnClickExtensionInternetException, OnClickExtensionRPCException, OnClickExtensionServiceException,
        OnClickExtensionNotification, OnClickExtensionAdvertisement, OnClickExtensionReviewStar,
        OnClickExtensionReviewInput, OnClickExtensionKidslock, OnClickExtensionSetting, OnClickExtensionAppExit,
        OnClickExtensionHome,
    ]);

    private void EndrollTrackFunctioEvents() => Wire(trackTestButtons, trackTestCallbackList, [OnClickSettingTrack0]);
}
