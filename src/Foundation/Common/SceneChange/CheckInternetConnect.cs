/*
 * Sends one HEAD request when the component starts, waits for it in a routine, then raises the
 * signal or shows the offline popup. It does not retry.
 */
using Common;
using Morvi.Module.Server;

/// <summary>Probes the network once, as its scene starts. Only a success lets the start-up go on.</summary>
public sealed class CheckInternetConnect : Component
{
    /// <summary>
    /// Listeners have to be added before the probe ends, as a success is raised once.
    /// </summary>
    public readonly Signal onInternetConnectChecked = new();

    private const float TimeoutSeconds = 10;

    public static void InternetErrorPopup() => CommonUtil.InternetErrorPopup();

    public static void Quit() => Platform.Quit();

    protected override void OnStart() => StartRoutine(CCheckInternetConnection(isOnline =>
    {
        if (isOnline)
        {
            onInternetConnectChecked.Raise();
        }
        else
        {
            InternetErrorPopup();
        }
    }));

    private static IEnumerator<Wait> CCheckInternetConnection(Action<bool>? syncResult)
    {
        var request = Http.Head(ServerSettings.ProbeAddress, TimeoutSeconds);
        // Error is read only after this wait has ended.
        yield return request;
        syncResult?.Invoke(request.Error == null);
    }
}
