/*
 * Builds the side bar and the page behind it, and hands both back as one SideAds. The page stacks
 * a carousel, dots, a list and a footer in one scrolling column, with the header and the close
 * button outside it. The Dot, Entry and Banner templates are given to DotNavigation, MoreAppList
 * and LoopBanner, which make copies as data arrives.
 */
using Morvi.Module.CommonScene;
using Morvi.Module.Core;

namespace MoreApp;

/// <summary>Builds the side bar and the page of more apps.</summary>
internal static class MoreAppTemplates
{
    private const int SideAppCount = 3;
    private const int ListColumns = 5;
    private const float SideIconSize = 88;
    private const float BannerHeight = 248;
    private const float BannerTitleHeight = 52;

    /// <summary>The room that the awning takes at the top of the list.</summary>
    private const float HeaderRoom = 116;

    private static readonly Template<Toggle> Dot = new("Dot", node =>
    {
        var dot = node.AsImage(Assets.Sprite("ui/controls/dot_off")).Untouchable();
        return node.Add(new Toggle { Mark = dot.AddImage("Lit", "ui/controls/dot_on").Untouchable().Hidden().Node });
    });

    /// <summary>
    /// The whole card takes the press, but only the icon is replaced by the picture from the web.
    /// </summary>
    private static readonly Template<AppCard> Entry = new("Entry", node =>
    {
        var card = node.AsImage(Art["entry"]).Sized(216, 256);
        var icon = card.AddImage("Icon", Art["icon_waiting"]).Sized(168, 168).Anchor(Anchor.Top, 0, -16);
        var name = card.AddLabel("Name", "", 24, ShellScenes.Ink).Sized(188, 48).Anchor(Anchor.Bottom, 0, 14);
        return node.Add(new AppCard { Button = AsUrlButton(card, icon), Title = name.Shrinking(12) });
    });

    /// <summary>
    /// Here one image is both the button and the picture that is replaced.
    /// </summary>
    private static readonly Template<AppCard> Banner = new("Banner", node =>
    {
        var picture = node.AsImage(Art["banner_waiting"]).Sized(LoopBanner.BANNER_WIDTH, BannerHeight);
        picture.AddImage("Frame", Art["banner_frame"]).Stretch(-14);
        var title = picture.AddLabel("Title", "", 34, Color.White).Outlined(ShellScenes.Ink, 4).Shrinking(16);
        // The offset of -64 is the title's height of 52 and a gap of 12, which hangs the title
        // below the picture rather than on it.
        title.Sized(LoopBanner.BANNER_WIDTH, BannerTitleHeight).Anchor(Anchor.Bottom, 0, -BannerTitleHeight - 12);
        return node.Add(new AppCard { Button = AsUrlButton(picture, picture), Title = title });
    });

    /// <summary>
    /// A property, so the sheet is asked for at each use and not when the type is initialised.
    /// </summary>
    private static Sheet Art => Assets.Sheet("shell/more_apps");

    /// <summary>Both start hidden.</summary>
    public static SideAds AddSideBarAndPage(Canvas canvas)
    {
        var bar = canvas.AddImage("Side bar", Art["side_bar"]).Anchor(Anchor.Right, -6, -52).Hidden();
        bar.Fit().Node.Add(new LayoutGroup { Columns = 1, Spacing = new(0, 14), Padding = new(18, 24) });
        return bar.Node.Add(new SideAds
        {
            youtube = AddSideButton(bar, "Videos", "video"),
            apps = [.. Enumerable.Range(1, SideAppCount).Select(n => AddSideButton(bar, $"App {n}", "icon_waiting"))],
            moreApp = bar.AddButton("More", Art["more"]).Sized(SideIconSize + 6, SideIconSize + 6),
            moreAppPage = AddPage(canvas),
        });
    }

    private static ImageUrlButton AddSideButton(Image bar, string name, string picture)
    {
        var icon = bar.AddImage(name, Art[picture]).Sized(SideIconSize, SideIconSize);
        icon.AddImage("Frame", Art["icon_frame"]).Stretch(-4);
        return AsUrlButton(icon, icon);
    }

    /// <summary>
    /// ImageUrlButton.Init looks for the Button on its own node, so it has to be added to the face
    /// and not to the picture.
    /// </summary>
    private static ImageUrlButton AsUrlButton(Image face, Image picture) =>
        face.AsButton().Node.Add(new ImageUrlButton { image = picture });

    private static MoreAppPage AddPage(Canvas canvas)
    {
        var page = canvas.AddImage("More apps", Art["page"]).Stretch().Hidden();
        page.Covers = true;

        var scroll = page.AddScrollView("Scroll").Stretch();
        // MoreAppPage measures the height of this column to decide when to fetch more, so whatever
        // is added to it counts towards that distance.
        var column = scroll.Content.AsColumn(spacing: 10).Fit(width: false);
        column.AddRect("Header room").Sized(0, HeaderRoom);
        // The children stand in the order in which they are added, so the carousel, dots, list and
        // footer must be made in this sequence.
        var carousel = AddCarousel(column);
        var dots = column.AddRect("Dots").AsRow(spacing: 10);
        var list = column.AddRect("List").AsGrid(ListColumns, spacing: 20, padding: 12);
        var footer = column.AddImage("Footer", Art["footer"]);
        var logo = footer.AddButton("Morvi", Assets.Sprite("ui/frames/panel")).Sized(320, 130).At(0, -18);
        logo.AddImage("Mark", "shell/morvi/morvi").Within(260, 100).At(0, 4);

        // The header belongs to the page and not to the column, so it stays in place while the
        // list scrolls; the empty room at the top of the column keeps the carousel clear of it.
        page.AddImage("Header", Art["header"]).Anchor(Anchor.Top, 0, 40);
        var close = page.AddCustomButton("Close", Assets.Sprite("ui/buttons/close")).WithBackKey();
        return page.Node.Add(new MoreAppPage
        {
            loopBanner = carousel,
            dotNavigation = dots.Node.Add(new DotNavigation { dotPrefab = Dot }),
            appList = list.Node.Add(new MoreAppList { appPrefab = Entry }),
            footer = footer.Node,
            closeButton = close.Sized(96, 96).Anchor(Anchor.TopRight, -18, -18),
            morviLogo = logo,
            rootScroll = scroll,
        });
    }

    private static LoopBanner AddCarousel(UIRect column)
    {
        var window = column.AddRect("Carousel").Sized(0, BannerHeight + BannerTitleHeight + 24);
        // The window is made with a width of 0 and gets its real one from the column. Its height
        // is not followed, so it stays at 248 + 52 + 24 = 324.
        window.Node.Add(new FollowRectTransformSize { target = column, followHeight = false });

        // Every press lands at or below the grip, so no drag reaches the scroll view unnoticed.
        var grip = window.AddPanel("Grip", Color.Clear).Stretch();
        var strip = grip.AddRect("Strip");
        // Equal anchors tie the strip to one point, so position 0 is the middle of the window's
        // width. At 0.58 of 324 that point is about 188 high, and a banner centred there leaves
        // some 64 below it for the title.
        strip.AnchorMin = strip.AnchorMax = new Vector2(0.5f, 0.58f);
        // LoopBanner moves the content itself after a drag, and inertia would pull against that
        // glide.
        var scroll = window.Node.Add(new ScrollView { Content = strip, IsEndless = true, HasInertia = false });
        return window.Node.Add(new LoopBanner
        {
            targetScroll = scroll,
            scrollEvent = grip.Node.Add(new ScrollEvent { scrollBannerHorizontal = scroll }),
            bannerPrefab = Banner,
        });
    }
}
