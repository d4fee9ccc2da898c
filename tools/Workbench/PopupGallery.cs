/*
 * Keeps a table from popup names to actions that open them, filled with the game's own texts and
 * with buttons that do nothing. Open looks a name up and runs its action, and Names lists what can
 * be asked for. The popup and text managers are fetched at each use, not when the table is built,
 * so the names can be listed before either manager exists.
 */
using System.Globalization;
using Common;
using Morvi.Module.Localize;
using Morvi.Module.Native;
using Morvi.Module.Popup;
using Morvi.Module.Popup.Scripts.Types;
using Quorvan.Scripts.UI;

namespace Quorvan.Workbench;

/// <summary>
/// Opens each of the game's text popups with the texts that the game gives it, so that every language can be looked
/// at without steering the game, or a server, into the moment that shows it.
/// </summary>
internal static class PopupGallery
{
    // A date whose every part has two digits, as the longest maintenance text would show it.
    private static readonly DateTime MaintenanceEnd = new(2026, 12, 24, 18, 30, 0);

    /// <summary>
    /// The keys are the names that Open accepts, matched with their case. The terms and
    /// unknown-error entries take their texts from GetDefaultStringByKey, where most others go
    /// through Text.
    /// </summary>
    private static readonly Dictionary<string, Action> Openers = new()
    {
        ["settings"] = () =>
        {
            // The cast gives null when no popup was made or it is of another type, and the button
            // step below is then skipped.
            var popup = Popups.CreateSettingOrNull(
                Text("review"), Text("privacypolicy"), "GDPR", Ignore, Ignore, Ignore) as Setting;
            // The GDPR button shows just where the native bridge says that the setting is
            // required.
            popup?.GdprSettingButtonSetActive(NativeManager.NativeBridge.IsGdprSettingRequired());
        },
        ["review"] = () => Popups.CreateReviewStarOrNull(Text("app_score"), _ => { }),
        ["exit"] = () => Popups.CreateAppExitOrNull(Text("exit_app"), Text("confirm"), Ignore),
        ["gate"] = () => Parentgate.Open(null),
        ["pause"] = () => GamePause.CreateGamePausePopUp(
            Text("Paused"), Text("Resume"), Ignore, PopupManager.NoTrack, canRewind: false),
        ["sticker-reset"] = () => Popups.CreateHomeOrNull(Text("sticker_reset"), "", Text("confirm"), Ignore),
        ["update"] = () => Popups.CreateNotificationOrNull(Text("update_latest"), Text("confirm"), Ignore),
        ["maintenance"] = () => Popups.CreateServiceExceptionOrNull(Maintenance(), Text("confirm"), Ignore),
        ["store"] = () => Popups.CreateAdvertisementOrNull(null, "Quorvan", Text("goto_store"), Ignore),
        ["terms"] = () => Popups.CreatePrivacyPolicyOrNull(
            Texts.GetDefaultStringByKey("notice"),
            string.Format(CultureInfo.InvariantCulture, Texts.GetDefaultStringByKey("terms"), "terms", "privacy"),
            Texts.GetDefaultStringByKey("confirm"),
            Ignore),
        ["offline"] = CommonUtil.InternetErrorPopup,
        ["unknown-error"] = () => Popups.CreateRPCExceptionOrNull(
            Texts.GetDefaultStringByKey("unknown_error"), Texts.GetDefaultStringByKey("confirm"), Ignore),
    };

    public static IEnumerable<string> Names => Openers.Keys;

    private static PopupExtension Popups => PopupManager.Instance.Extension;

    private static LocalizeResourceManager Texts => LocalizeResourceManager.Instance;

    public static void Open(string name)
    {
        if (!Openers.TryGetValue(name, out var open))
        {
            // The message lists the known names, so a mistyped one can be corrected from it.
            throw new VerbException($"there is no popup '{name}' among [{string.Join(", ", Names)}]");
        }

        open();
    }

    private static string Text(string key) => Texts.GetStringByKey(key);

    /// <summary>
    /// Stands in for the game's button handlers, so that pressing a button here sets off none of
    /// their effects.
    /// </summary>
    private static void Ignore(PopupBase popup)
    {
    }

    // As the start-up scene fills it in.
    private static string Maintenance()
    {
        var end = MaintenanceEnd;
        // The year goes in as a number and the rest as two-digit text, so the arguments are 2026,
        // 12, 24, 18 and 30.
        var text = string.Format(
            CultureInfo.InvariantCulture,
            Texts.GetStringByKey("maintenance"),
            end.Year, Two(end.Month), Two(end.Day), Two(end.Hour), Two(end.Minute));
        // Shaping comes after formatting, so that it works on the whole text with the date in it.
        return Texts.isUseArabic ? RightToLeft.Shape(text) : text;

        // Pads with a zero: 7 becomes 07.
        static string Two(int number) => number.ToString("00", CultureInfo.InvariantCulture);
    }
}
