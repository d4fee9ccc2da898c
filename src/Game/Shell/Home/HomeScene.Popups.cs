/*
 * Walks the player through popups one after another: ShowNotice leads to ShowPartnerEvents, then
 * ShowAppPopup, then AskForReview. A step with nothing due passes straight on; otherwise the next
 * one waits for the popup to be confirmed or destroyed. What is due depends on the server's reply
 * and on times, dates and counters kept in Prefs, so asking whether something is due often changes
 * what is stored.
 */
using System.Globalization;
using Morvi.Module.Core;
using Morvi.Module.Server;
using AppPopup = Morvi.Module.Server.Popup;

namespace Morvi.Module.CommonScene;

// The chain of popups, each step of which starts the next: notice, partners' events, another app, review.
public sealed partial class HomeScene
{
    public const string NOTICE_TIME_KEY = "notice_time";
    public const string AFFILIATE_RESET_TIME_KEY = "affilate_reset_time_key_";
    public const string AFFILIATE_LAST_SHOW_TIME = "affilate_last_show_time_";
    public const string POPUP_RESET_TIME_KEY = "popup_reset_time_info";
    public const string POPUP_APPEAR_KEY = "popup_appear_key";
    public const string MORVI_POPUP_SHOW_IDX_KEY = "popup_prev_idx";
    public const string REVIEW_SENT_KEY = "review_sent";

    private const string ReviewCountKey = "review_count";
    private const int ChecksPerReviewRequest = 3;
    private const int LastReviewRequest = 15;

    /// <summary>
    /// Limits the review check to one until the statics are reset, however often the home scene
    /// opens.
    /// </summary>
    private static bool _sReviewChecked;

    static HomeScene() => Statics.OnReset(() => _sReviewChecked = false);

    private static long Now => Time.Date.ToUnixTimeMilliseconds();

    private static string AsText(long number) => number.ToString(CultureInfo.InvariantCulture);

    /// <summary>Whether a stored time lies further back than the interval. A damaged one never does.</summary>
    private static bool HasPassed(long interval, string key, long whenMissing) =>
        long.TryParse(Prefs.GetString(key, AsText(whenMissing)), CultureInfo.InvariantCulture, out var then)
        && Now - then > interval;

    /// <summary>Stores a value from the server, and answers whether it is new.</summary>
    private static bool Renew(string key, long value)
    {
        // A missing entry reads as -1, so a first value of 5 is new, the same 5 later is not, and
        // a 6 is new again.
        var isNew = Prefs.GetString(key, "-1") != AsText(value);
        Prefs.SetString(key, AsText(value));
        return isNew;
    }

    private static bool TakeIfDue(AffiliateEvent partner)
    {
        var lastShown = AFFILIATE_LAST_SHOW_TIME + partner.tbl_key;
        // A changed date makes the event due at once and drops its old showing time. With the date
        // unchanged, a missing time counts as now, so nothing has passed yet and the event is not
        // due.
        if (!Renew(AFFILIATE_RESET_TIME_KEY + partner.tbl_key, partner.fix_date))
        {
            return HasPassed(partner.interval, lastShown, whenMissing: Now);
        }

        Prefs.Delete(lastShown);
        return true;
    }

    /// <summary>The app whose turn it is to be promoted, if a showing is due.</summary>
    private static AppPopup? TakeAppPopup()
    {
        // Leaves out entries without a package name and this app itself.
        var valid = Array.FindAll(Reply?.popup ?? [], popup => popup.package_name is not ("" or AppInfo.Identifier));
        if (valid.Length == 0)
        {
            return null;
        }

        // Forgetting the last appearance lets the check below succeed again, and the turn goes
        // back to the first app.
        if (Renew(POPUP_RESET_TIME_KEY, valid[0].fix_date))
        {
            Prefs.Delete(POPUP_APPEAR_KEY);
            Prefs.Delete(MORVI_POPUP_SHOW_IDX_KEY);
        }

        // The order matters: while popups are switched off, Renew is not reached, so the server's
        // reset value is not used up.
        if (Reply?.init is not { use_popup: 1 } init || !Renew(POPUP_APPEAR_KEY, init.reset_popup))
        {
            return null;
        }

        var stored = Prefs.GetInt(MORVI_POPUP_SHOW_IDX_KEY);
        // With three apps the stored turn runs 0, 1, 2 and then 3, which is out of range and
        // starts over at 0. The same happens when the list has shrunk.
        var index = stored >= 0 && stored < valid.Length ? stored : 0;
        Prefs.SetInt(MORVI_POPUP_SHOW_IDX_KEY, index + 1);
        return valid.OrderBy(popup => popup.view_order).ElementAt(index);
    }

    private static void ShowReviewPopup() => Popups.CreateReviewStarOrNull(
        Texts.GetStringByKey("app_score"),
        _ =>
        {
            // Noted as sent on the press itself, after which AskForReview does not ask again.
            Prefs.SetInt(REVIEW_SENT_KEY, 1);
            Platform.OpenUrl(Reply?.init?.store_link);
            ClosePopup();
        },
        SettingsTrack);

    private void ShowNotice()
    {
        hiddenBlock.Active = Reply != null;
        // A notice never shown counts as last seen at time 0, which makes it due for any ordinary
        // interval.
        if (Reply?.init?.notice_info is not { tbl_key: not "" } notice
            || !HasPassed(notice.interval, NOTICE_TIME_KEY, whenMissing: 0))
        {
            ShowPartnerEvents();
            return;
        }

        Prefs.SetString(NOTICE_TIME_KEY, AsText(Now));
        var popup = Popups.CreateNotificationOrNull(RichText.Escape(notice.text), Texts.GetStringByKey("confirm"), _ =>
        {
            ClosePopup();
            ShowPartnerEvents();
        });
        // Confirming is what starts the next step, so the exit button, which would not, is hidden.
        popup?.SetActiveExitButton(false);
    }

    /// <summary>
    /// FindAll runs TakeIfDue on every partner before the first popup opens, so all the stored
    /// dates are renewed up front.
    /// </summary>
    private void ShowPartnerEvents() =>
        StartRoutine(CShowAffiliatePopup(Array.FindAll(Reply?.init?.event_info ?? [], TakeIfDue)));

    private IEnumerator<Wait> CShowAffiliatePopup(AffiliateEvent[] events)
    {
        foreach (var partner in events)
        {
            var closed = Wait.ForCallback(onClosed =>
                Server.DownloadSprite(partner.img_url, picture => OpenAffiliate(partner, picture, onClosed)));
            // The showing is stamped without waiting for the popup to close, so the interval does
            // not count from the closing.
            Prefs.SetString(AFFILIATE_LAST_SHOW_TIME + partner.tbl_key, AsText(Now));
            yield return closed;
        }

        ShowAppPopup();
    }

    private void OpenAffiliate(AffiliateEvent partner, Sprite? picture, Action onClosed)
    {
        // The picture may arrive after the scene has gone. Then onClosed is not called and the
        // chain goes no further.
        if (!IsLive)
        {
            return;
        }

        Server.LogEventRequest(partner.event_name, "show", Ignore);
        var popup = Popups.CreateAffiliateOrNull(picture, partner.btn_text, _ =>
        {
            Platform.OpenUrl(partner.event_link);
            ClosePopup();
            Server.LogEventRequest(partner.event_name, "click", Ignore);
        });
        // Tied to the popup's destruction rather than to a button, so the routine moves on however
        // it is closed.
        popup?.onDestroyed.Add(onClosed);
    }

    private void ShowAppPopup()
    {
        if (TakeAppPopup() is { } app)
        {
            Server.DownloadSprite(app.img_url, picture => OpenAdvertisement(app, picture));
        }
        else
        {
            AskForReview();
        }
    }

    private void OpenAdvertisement(AppPopup app, Sprite? picture)
    {
        if (_isMovingToNextScene || !IsLive)
        {
            return;
        }

        // Without a picture the chain skips to the review, though the app's turn has already been
        // used up.
        if (picture == null)
        {
            AskForReview();
            return;
        }

        Server.LogShowRequest(home: 0, list: 0, banner: 0, popup: 1, app.package_name, Ignore);
        var popup = Popups.CreateAdvertisementOrNull(picture, app.img_text, Texts.GetStringByKey("goto_store"), _ =>
        {
            Bridge.ShowAppPage(app.package_name);
            ClosePopup();
            ReportEntry("popup_store");
            Server.LogClickRequest(home: 0, list: 0, banner: 0, popup: 1, app.package_name, Ignore);
        });
        popup?.SetExitButton(_ => ReportEntry("popup_close"));
        popup?.onDestroyed.Add(AskForReview);
    }

    private void AskForReview()
    {
        // Done before the early return, so the block is lifted whether or not a review is asked
        // for.
        hiddenBlock.Active = false;
        if (Prefs.GetInt(REVIEW_SENT_KEY) == 1 || _sReviewChecked || Server.isUseLocalData || Reply == null)
        {
            return;
        }

        _sReviewChecked = true;
        var count = Prefs.GetInt(ReviewCountKey, 1);
        // The count starts at 1 and grows by one per check, so the request comes at 3, 6, 9, 12
        // and 15, and not after that.
        if (count <= LastReviewRequest && count % ChecksPerReviewRequest == 0)
        {
            ShowReviewPopup();
        }

        Prefs.SetInt(ReviewCountKey, count + 1);
    }
}
