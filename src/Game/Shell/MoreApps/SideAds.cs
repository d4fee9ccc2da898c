/*
 * Fills the side bar from the server's switches and lists, then answers its taps. Init must run
 * first: it shows or hides the buttons, hooks up their handlers and keeps the link that
 * OnButtonYoutube reads later. A tap on an app or on the video button goes to the native bridge
 * and is then reported twice, while the button for more apps only opens its page.
 */
using Morvi.Module.CommonScene;
using Morvi.Module.Core;
using Morvi.Module.Server;

namespace MoreApp;

/// <summary>The home scene's side bar: the maker's videos, a few other apps, and the way to all of them.</summary>
public sealed class SideAds : ShellComponent
{
    public required MoreAppPage moreAppPage;
    public required Button moreApp;
    public required ImageUrlButton youtube;
    public required ImageUrlButton[] apps;

    private string _youtubeLink = "";

    public void Init(UseMores useMores, Youtube? youtubeData, IEnumerable<App> appDatas)
    {
        Node.Active = true;
        moreApp.Node.Active = useMores.more_apps == 1;
        // Without this, a second Init would leave two handlers on the button.
        moreApp.Clicked.Clear();
        moreApp.Clicked.Add(OnButtonMore);

        _youtubeLink = youtubeData?.link ?? "";
        youtube.Node.Active = false;
        if (useMores.youtube == 1 && youtubeData != null)
        {
            youtube.Node.Active = true;
            youtube.Init(youtubeData.img, null, OnButtonYoutube);
        }

        // With home_apps other than 1 this list is empty, and the next loop hides all the app
        // buttons. With four buttons and two other apps, the first two show; apps beyond the
        // number of buttons are dropped by Zip.
        var others = appDatas.Where(app => useMores.home_apps == 1 && app.package_name != AppInfo.Identifier).ToList();
        foreach (var (index, button) in apps.Index())
        {
            button.Node.Active = index < others.Count;
        }

        foreach (var (button, app) in apps.Zip(others))
        {
            button.Init(app.img_url, null, () => OnButtonApp(app.package_name, app.apple_id));
        }
    }

    public void OnButtonMore() => moreAppPage.Open();

    public void OnButtonApp(string packageName, string appleId)
    {
        Bridge.MoreApp(packageName);
        ReportEntry("home_ad_app");
        Server.LogClickRequest(home: 1, list: 0, banner: 0, popup: 0, packageName, Ignore);
    }

    public void OnButtonYoutube()
    {
        Bridge.ShowYoutube(_youtubeLink);
        ReportEntry("home_ad_youtube");
        Server.LogClickRequest(home: 1, list: 0, banner: 0, popup: 0, "youtube", Ignore);
    }
}
