using Morvi.Module.Localize;
using Morvi.Module.Popup;

/// <summary>Puts a question that only a reader can answer in the way of something.</summary>
public static class Parentgate
{
    /// <param name="onSuccess">Runs after a right answer, once the popup is closed.</param>
    /// <param name="onClose">Runs however the popup is closed.</param>
    /// <param name="track">The popup's track.</param>
    public static void Open(Action? onSuccess, Action? onClose = null, int track = PopupManager.NoTrack)
    {
        var texts = LocalizeResourceManager.Instance;
        var popup = PopupManager.Instance.Extension.CreateKidslockOrNull(
            texts.GetStringByKey("parents_gate"),
            texts.GetStringByKey("yellow"),
            texts.GetStringByKey("green"),
            texts.GetStringByKey("blue"),
            _ =>
            {
                PopupManager.Instance.DestroyPopup();
                onSuccess?.Invoke();
            },
            track);
        popup?.onDestroyed.Add(() => onClose?.Invoke());
    }
}
