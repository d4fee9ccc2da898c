/*
 * Shows banners in a strip that seems endless by moving the one at the far end round to the other
 * side as the content slides. Init fills the strip, and Clear must come before another Init, which
 * only appends. On each update Recycle keeps banners on both sides of the view, Glide pulls the
 * content to the chosen page unless a drag is on, and a change of page is passed to onChangePage.
 */
using Morvi.Module.CommonScene;
using Morvi.Module.Core;
using Morvi.Module.Server;

namespace MoreApp;

/// <summary>An endless strip of banners: those that leave at one end come back at the other.</summary>
public sealed class LoopBanner : ShellComponent
{
    public const float BANNER_WIDTH = 744;
    public const float BANNER_SPACE = 38;
    public const float MARGIN_OF_ERROR = 4;

    public required ScrollView targetScroll;
    public required ScrollEvent scrollEvent;
    public required Template<AppCard> bannerPrefab;

    /// <summary>From left to right.</summary>
    public readonly List<UIRect> bannerList = [];

    public Action<int>? onChangePage;
    public int currentPage;

    /// <summary>The page counted on without wrapping round, and so possibly negative.</summary>
    public int nakedPage;

    /// <summary>
    /// One page is 744 + 38 = 782 wide, and a banner changes ends once the content is half of that,
    /// 391, off centre.
    /// </summary>
    private const float _bannerDistance = BANNER_WIDTH + BANNER_SPACE;
    private const float _shiftTriggerPositionX = _bannerDistance / 2;
    private const float GlideRate = 10;

    private UIRect? _content;
    /// <summary>
    /// The sum of the steps by which the strip has been rebalanced, with the opposite sign to the
    /// content's travel. Added to the content's position, it tells how far the view is from the
    /// middle of the strip.
    /// </summary>
    private float _prevShiftDistance;
    private bool _isDraging;
    private int _contentCount;
    private int _autoMoveToPage;

    /// <summary>How many different banners are shown.</summary>
    public int PageCount => _contentCount;

    public static List<Banner> FilterThisApp(IEnumerable<Banner>? banners) =>
        [.. (banners ?? []).Where(banner => banner.package_name != AppInfo.Identifier)];

    public void Init(IEnumerable<Banner>? banners)
    {
        var shown = FilterThisApp(banners);
        _contentCount = shown.Count;
        _content = targetScroll.Content;

        // Two banners cannot fill both sides of a page, so they stand there twice.
        List<Banner> strip = _contentCount == 2 ? [.. shown, .. shown] : shown;
        foreach (var (index, banner) in strip.Index())
        {
            var rect = CreateBanner(banner.package_name, banner.apple_id, banner.img_url, banner.img_text);
            bannerList.Add(rect.At(index * _bannerDistance, 0));
        }

        targetScroll.Horizontal = _contentCount > 1;
        if (_contentCount > 1)
        {
            // Three banners at 0, 782 and 1564 become -782, 0 and 782, so the first page has a
            // neighbour on both sides before anything moves.
            LastBannerMoveToFirst();
        }

        (scrollEvent.onBeginDrag, scrollEvent.onEndDrag) = (OnBeginDrag, OnEndDrag);
    }

    public void Clear()
    {
        bannerList.ForEach(banner => banner.Node.Destroy());
        bannerList.Clear();
        (_autoMoveToPage, _prevShiftDistance, _isDraging) = (0, 0, false);
        // The position must return to zero together with _prevShiftDistance, or Recycle would see
        // a false offset after the next Init.
        _content?.AnchoredPosition = Vector2.Zero;
    }

    public UIRect CreateBanner(string packageName, string appleId, string imgUrl, string title) => bannerPrefab
        .Instantiate(targetScroll.Content.Node)
        .Show(packageName, imgUrl, title, () => OnClickBanner(packageName, appleId));

    public void LastBannerMoveToFirst()
    {
        if (bannerList.Count > 0)
        {
            MoveBanner(from: bannerList.Count - 1, to: 0, -_bannerDistance);
        }
    }

    public void FirstBannerMoveToLast()
    {
        if (bannerList.Count > 0)
        {
            MoveBanner(from: 0, to: bannerList.Count - 1, _bannerDistance);
        }
    }

    /// <summary>
    /// Content that has moved left has a negative position and so a positive page: -800 gives 1.02,
    /// which rounds to page 1.
    /// </summary>
    public int GetNakedPageIndex() =>
        (int)MathF.Round(-(_content?.AnchoredX ?? 0) / _bannerDistance, MidpointRounding.AwayFromZero);

    public int GetPageIndex()
    {
        nakedPage = GetNakedPageIndex();
        // The remainder of a negative number is negative, so the count is added before a second
        // remainder: page -1 of 3 gives -1, then 2. The check for zero avoids a division by zero.
        return _contentCount == 0 ? nakedPage : (nakedPage % _contentCount + _contentCount) % _contentCount;
    }

    public void OnBeginDrag() => _isDraging = true;

    /// <summary>
    /// Letting go picks the nearest page as the goal for Glide.
    /// </summary>
    public void OnEndDrag() => (_isDraging, _autoMoveToPage) = (false, GetNakedPageIndex());

    public void OnClickBanner(string packageName, string appleId)
    {
        Bridge.MoreApp(packageName);
        ReportEntry("moreapp_banner");
        Server.LogClickRequest(home: 0, list: 0, banner: 1, popup: 0, packageName, Ignore);
    }

    protected override void OnUpdate()
    {
        if (_content == null || bannerList.Count < 2)
        {
            return;
        }

        Recycle(_content.AnchoredX + _prevShiftDistance);
        if (!_isDraging)
        {
            Glide(_content);
        }

        var page = GetPageIndex();
        if (page != currentPage)
        {
            currentPage = page;
            onChangePage?.Invoke(page);
        }
    }

    private void Recycle(float offCenter)
    {
        // With the content at 400, the last banner goes to the front and the shift becomes -782,
        // so the next update measures -382 and leaves the strip alone.
        if (offCenter >= _shiftTriggerPositionX)
        {
            LastBannerMoveToFirst();
            _prevShiftDistance -= _bannerDistance;
        }
        else if (offCenter <= -_shiftTriggerPositionX)
        {
            FirstBannerMoveToLast();
            _prevShiftDistance += _bannerDistance;
        }
    }

    private void Glide(UIRect content)
    {
        var goal = new Vector2(-_bannerDistance * _autoMoveToPage, 0);
        // A lerp only creeps closer, so the last 4 units are jumped. The cap of 1 keeps a frame
        // longer than 0.1 seconds from overshooting the goal.
        content.AnchoredPosition = Vector2.Distance(content.AnchoredPosition, goal) < MARGIN_OF_ERROR
            ? goal
            : Vector2.Lerp(content.AnchoredPosition, goal, Math.Min(1, GlideRate * Time.Delta));
    }

    /// <summary>Puts the banner at one end of the strip a step beyond the one at the other.</summary>
    private void MoveBanner(int from, int to, float step)
    {
        var banner = bannerList[from];
        // The neighbour's position is read before the list changes, since the removal below shifts
        // the indexes.
        banner.AnchoredX = bannerList[to].AnchoredX + step;
        banner.Node.SiblingIndex = to;
        bannerList.RemoveAt(from);
        bannerList.Insert(to, banner);
    }
}
