using System.Net;

namespace Quorvan.Desktop.Server;

/// <summary>The built-in server's web pages, and its pictures, which it draws from a sheet on request.</summary>
internal static class Pages
{
    public static ServerReply Show(string page, string title)
    {
        var html = Read("layout").Replace("{body}", Read(page), StringComparison.Ordinal);
        return ServerReply.Html(html.Replace("{title}", WebUtility.HtmlEncode(title), StringComparison.Ordinal));
    }

    public static ServerReply Picture(string file)
    {
        return Assets.Sheet("server/promos").Find(Path.GetFileNameWithoutExtension(file)) is { } picture
            ? new ServerReply(picture.ToPng(), "image/png")
            : ServerReply.NotFound;
    }

    private static string Read(string page) => File.ReadAllText(Content.PathOf($"server/pages/{page}.html"));
}
