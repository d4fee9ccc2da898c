/*
 * Builds the replies to the game's calls from JSON files that are read and parsed anew for each
 * call. Init and MoreApp first check that the form names this game, then load their data and wrap
 * it with Success. Because each call has a tree of its own, MoreApp can cut the list down in place
 * and Success can add the time without touching a later reply.
 */
using System.Collections.Specialized;
using System.Globalization;
using System.Text.Json.Nodes;
using Morvi.Module.Core;
using Morvi.Module.Server;

namespace Quorvan.Desktop.Server;

/// <summary>
/// Answers the game's calls from one folder of content/server, whose files write the server's address as {server}.
/// </summary>
internal sealed class GameReplies(string folder, string address)
{
    private static readonly ServerReply UnknownApp = ServerReply.Refusal("request app is not found");

    /// <summary>The answer to a review or a report. Nothing of either is kept.</summary>
    public static ServerReply Receipt() => ServerReply.Json(new JsonObject { ["success"] = "true", ["data"] = "" });

    public ServerReply Init(NameValueCollection form) => IsThisGame(form) ? Success(ReadData("init")) : UnknownApp;

    /// <summary>A page of the list of apps. Its key is the number of apps before it.</summary>
    public ServerReply MoreApp(NameValueCollection form)
    {
        if (!IsThisGame(form))
        {
            return UnknownApp;
        }

        var data = ReadData("more_app");
        var apps = AppsOf(data);
        var first = Math.Clamp(NumberIn(form["last_key"]), 0, apps.Count);
        // With 10 apps, a last_key of 3 and a count of 2, first is 3 and end is 5, so apps 3 and 4
        // are sent and the next key is "5". A missing or zero count gives one app. Taking the
        // minimum against what remains, before adding, keeps a huge count from overflowing.
        var end = first + Math.Min(Math.Max(1, NumberIn(form["count"])), apps.Count - first);
        data["last_key"] = end < apps.Count ? end.ToString(CultureInfo.InvariantCulture) : "";
        // The tail goes first, while end is still a valid index; removing the head would shift it.
        apps.RemoveRange(end, apps.Count - end);
        apps.RemoveRange(0, first);
        return Success(data);
    }

    /// <summary>
    /// Null means that the list has no such app, and the store page is then not found.
    /// </summary>
    public string? NameOfApp(string packageName)
    {
        if (packageName == AppInfo.Identifier)
        {
            return "Quorvan";
        }

        var app = AppsOf(ReadData("more_app")).FirstOrDefault(app => (string?)app?["package_name"] == packageName);
        return (string?)app?["ad_name"];
    }

    private static bool IsThisGame(NameValueCollection form)
    {
        return form["package_name"] == AppInfo.Identifier || form["package_name"] == ServerSettings.TestPackageName;
    }

    private static JsonArray AppsOf(JsonObject data) => data["apps"]?.AsArray() ?? [];

    /// <summary>
    /// Missing text, text that is no number and a number too large for an int all count as 0.
    /// </summary>
    private static int NumberIn(string? text)
    {
        return int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : 0;
    }

    private static ServerReply Success(JsonObject data)
    {
        data["time"] = DateTimeOffset.UtcNow.ToUnixTimeMilliseconds();
        return ServerReply.Json(new JsonObject { ["success"] = "true", ["data"] = data });
    }

    private JsonObject ReadData(string kind)
    {
        var text = File.ReadAllText(Content.PathOf($"server/{folder}/{kind}.json"));
        return JsonNode.Parse(text.Replace("{server}", address, StringComparison.Ordinal))?.AsObject() ?? [];
    }
}
