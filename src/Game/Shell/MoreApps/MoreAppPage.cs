/*
 * Opens, extends and closes the page of other apps. Open only sends a request; the page appears
 * when Show takes the answer and fills the carousel, the dots and the list. Scrolling near the end
 * asks for the next batch with the last_key of the latest page taken, until the footer marks the
 * end. OnButtonClose empties everything and counts up _timesClosed, by which UnlessClosed
 * recognises late answers.
 */
using Morvi.Module.CommonScene;
using Morvi.Module.Core;
using Morvi.Module.Server;

namespace MoreApp;

/// <summary>The page of the maker's other apps: a carousel over a list that is fetched as it is scrolled.</summary>
public sealed class MoreAppPage : ShellComponent
{
    public const float REQUEST_ADD_MOREAPP_DISTANCE = 1400;
    public const int REQUEST_APP_COUNT = 20;

    public required LoopBanner loopBanner;
    public required DotNavigation dotNavigation;
    public required MoreAppList appList;
    public required Node footer;
    public required CustomUIButton closeButton;
    public required Button morviLogo;
    public required ScrollView rootScroll;

    /// <summary>
    /// The keys already sent since the page was opened; meeting one again ends the list.
    /// </summary>
    private readonly HashSet<string> _askedKeys = [];
    private bool _waitInitResponse;
    private bool _waitMoreResponse;

    /// <summary>The latest answer that was taken. The server manager's may be one that was dropped.</summary>
    private MoreAppData? _lastPage;

    private int _timesClosed;

    public void Open()
    {
        if (_waitInitResponse)
        {
            return;
        }

        // The footer is also the mark for the end of the list, so it has to be hidden for
        // scrolling to fetch again.
        footer.Active = false;
        _waitInitResponse = true;
        Server.MoreAppRequest(REQUEST_APP_COUNT, UnlessClosed(Show));
    }

    public void Show(MoreAppData? moreAppData)
    {
        _waitInitResponse = false;
        _lastPage = moreAppData;
        Node.Active = true;
        Server.LogShowRequest(home: 0, list: 1, banner: 0, popup: 0, "", Ignore);

        loopBanner.Node.Active = dotNavigation.Node.Active = false;
        if (moreAppData is { use_banner: 1 })
        {
            loopBanner.Init(moreAppData.banners);
            dotNavigation.Init(loopBanner.PageCount);
            // Banners for this app itself are filtered out, so the count can be zero although the
            // answer had some.
            loopBanner.Node.Active = dotNavigation.Node.Active = loopBanner.PageCount > 0;
            Server.LogShowRequest(home: 0, list: 1, banner: 1, popup: 0, "", Ignore);
        }

        appList.Node.Active = moreAppData is { apps.Length: > 0 };
        appList.Init(moreAppData?.apps ?? []);
    }

    public void OnButtonClose()
    {
        _timesClosed++;
        // An answer dropped by UnlessClosed never resets these flags, so without this line the
        // next Open could return at once.
        _waitInitResponse = _waitMoreResponse = false;
        _askedKeys.Clear();
        loopBanner.Clear();
        dotNavigation.Clear();
        appList.Clear();
        rootScroll.ScrollToStart();
        Node.Active = false;
    }

    public void OnButtonLogo()
    {
        if (_lastPage is { web_site: not "" })
        {
            Bridge.OpenWebAppView(_lastPage.web_site);
        }
    }

    public void OnRootScrollValueChanged(Vector2 value)
    {
        // With a height of 3000 and an offset of 1700, 1300 is left, which is under 1400 and lets
        // a request go out.
        var left = rootScroll.Content.Height - rootScroll.Content.AnchoredY;
        if (_waitMoreResponse || footer.Active || _lastPage == null || left >= REQUEST_ADD_MOREAPP_DISTANCE)
        {
            return;
        }

        // A failed request is answered with a saved page, whose key leads back to where the list has already been.
        if (_lastPage.last_key == "" || !_askedKeys.Add(_lastPage.last_key))
        {
            footer.Active = true;
            return;
        }

        _waitMoreResponse = true;
        Server.MoreAppRequest(REQUEST_APP_COUNT, _lastPage.last_key, UnlessClosed(AddPage));
    }

    public void OnChangeTopBannerPage(int page) => dotNavigation.On(page);

    protected override void OnEnable()
    {
        closeButton.onComplete.Add(OnButtonClose);
        morviLogo.Clicked.Add(OnButtonLogo);
        rootScroll.Scrolled.Add(OnRootScrollValueChanged);
        loopBanner.onChangePage += OnChangeTopBannerPage;
    }

    protected override void OnDisable()
    {
        closeButton.onComplete.Clear();
        morviLogo.Clicked.Clear();
        rootScroll.Scrolled.Clear();
        // Only the page's own handler is taken off here, whereas the lists above are emptied.
        loopBanner.onChangePage -= OnChangeTopBannerPage;
    }

    /// <summary>
    /// A null page leaves _lastPage as it was. Its key is already in _askedKeys, so the next scroll
    /// near the end shows the footer instead of trying again.
    /// </summary>
    private void AddPage(MoreAppData? page)
    {
        _waitMoreResponse = false;
        if (page != null)
        {
            _lastPage = page;
            appList.AddApps(page.apps);
            // The layout is brought up to date at once so that the distance left is measured with
            // the new cards.
            rootScroll.Content.UpdateLayout();
        }
    }

    /// <summary>Drops an answer that comes after the page was closed, or after its scene has gone.</summary>
    private Action<MoreAppResponse?> UnlessClosed(Action<MoreAppData?> take)
    {
        // The count is taken when the request is made. If it was 2 and the page has been closed
        // since, it is now 3 and the answer is dropped.
        var timesClosed = _timesClosed;
        return answer =>
        {
            if (this.Exists() && timesClosed == _timesClosed)
            {
                take(answer?.data);
            }
        };
    }
}
