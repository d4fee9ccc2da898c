/*
 * Keeps one card for each listed app under its own rectangle. Init sets that rectangle as the
 * parent and hands over to AddApps, which later pages use as well; before Init, AddApps does
 * nothing. A press on a card opens the app through Bridge and logs the click.
 */
using Morvi.Module.CommonScene;
using Morvi.Module.Core;
using Morvi.Module.Server;

namespace MoreApp;

/// <summary>The list of the maker's other apps, which grows a page at a time.</summary>
public sealed class MoreAppList : ShellComponent
{
    public required Template<AppCard> appPrefab;
    public readonly List<UIRect> appList = [];

    private UIRect? _content;

    public void Init(IEnumerable<App> apps)
    {
        _content = this.Rect;
        AddApps(apps);
    }

    /// <summary>Leaves out this app, and those that are listed already.</summary>
    public void AddApps(IEnumerable<App> appDatas)
    {
        if (_content == null)
        {
            return;
        }

        // Sorting covers this batch only, so a later page goes below the earlier ones whatever its
        // view_order.
        foreach (var app in appDatas.OrderBy(app => app.view_order))
        {
            var package = app.package_name;
            // AppCard.Show names the node after the package, and this check for doubles relies on
            // that name.
            if (package != AppInfo.Identifier && !appList.Exists(entry => entry.Node.Name == package))
            {
                var card = appPrefab.Instantiate(_content.Node);
                appList.Add(card.Show(package, app.img_url, app.ad_name, () => OnClickApp(package, app.apple_id)));
            }
        }
    }

    public void Clear()
    {
        appList.ForEach(entry => entry.Node.Destroy());
        appList.Clear();
    }

    public void OnClickApp(string packageName, string appleId)
    {
        Bridge.MoreApp(packageName);
        ReportEntry("moreapp_list");
        Server.LogClickRequest(home: 0, list: 1, banner: 0, popup: 0, packageName, Ignore);
    }
}
