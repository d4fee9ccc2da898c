/*
 * Decides, from the server's reply, whether the start must stop, and hands the server's
 * notifications to the native bridge. OnPackResult in the other half of the class calls TurnsAway
 * first, and SetLocalPush only if that returned false. Neither is called when the reply came from
 * local data. A popup shown here has no exit button, and its own button quits the game.
 */
using System.Globalization;
using Morvi.Module.Core;
using Morvi.Module.Localize;
using Morvi.Module.Server;

namespace Morvi.Module.CommonScene;

// What a fresh reply can demand: a pause for maintenance, an update, and notifications.
public sealed partial class SplashScene
{
    /// <summary>Shows why the game cannot be played now, if there is a reason.</summary>
    private static bool TurnsAway()
    {
        var confirm = Texts.GetStringByKey("confirm");
        switch (Reply?.init)
        {
            // Maintenance is tested before the update, so it wins when both apply. Outside its
            // time span the case fails, and the update is still checked.
            case { maintenance: 1, maintenance_info: { } span } when IsMaintenance(span):
                Insist(Popups.CreateServiceExceptionOrNull(MaintenanceText(span.end_date), confirm, _ => Quit()));
                return true;
            case { } init when IsForceUpdate(init):
                Insist(Popups.CreateNotificationOrNull(Texts.GetStringByKey("update_latest"), confirm, _ =>
                {
                    Platform.OpenUrl(init.store_link);
                    Quit();
                }));
                return true;
            default:
                return false;
        }
    }

    private static bool IsMaintenance(MaintenanceInfo span)
    {
        var now = Server.CurrentTimeMS;
        // The start belongs to the span and the end does not: at exactly end_date the game opens
        // again.
        return span.start_date <= now && now < span.end_date;
    }

    private static string MaintenanceText(long endDate)
    {
        // A server may announce an open end with a number that no calendar holds.
        var milliseconds = Math.Clamp(endDate, 0, DateTimeOffset.MaxValue.ToUnixTimeMilliseconds());
        // This call throws on a number outside the calendar's range, hence the clamping before it.
        var end = DateTimeOffset.FromUnixTimeMilliseconds(milliseconds).ToLocalTime();
        var text = string.Format(
            CultureInfo.InvariantCulture,
            Texts.GetStringByKey("maintenance"),
            end.Year, TwoDigits(end.Month), TwoDigits(end.Day), TwoDigits(end.Hour), TwoDigits(end.Minute));
        // Shaping comes after formatting, so that it covers the date's numbers as well as the
        // words.
        return Texts.isUseArabic ? RightToLeft.Shape(text) : text;

        static string TwoDigits(int number) => number.ToString("00", CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Either test is enough. If one of the version texts cannot be parsed, the second test is
    /// false and the version code alone decides.
    /// </summary>
    private static bool IsForceUpdate(Init init) =>
        Bridge.GetVersionCode() < init.force_code
        || (ParseVersion(AppInfo.Version) is { } own && ParseVersion(init.force_version) is { } least && own < least);

    /// <summary>Missing numbers are zeros, so that 1.0.0 is no older than 1.0.0.0.</summary>
    private static Version? ParseVersion(string text) => Version.TryParse(text, out var version)
        ? new Version(version.Major, version.Minor, Math.Max(0, version.Build), Math.Max(0, version.Revision))
        : null;

    private static void SetLocalPush()
    {
        foreach (var push in Reply?.localpush ?? [])
        {
            if (push.tbl_key is not ("" or "0"))
            {
                Bridge.SetLocalPush(push.tbl_key, push.title, push.text, push.duration, push.renew_time, false);
            }
        }
    }
}
