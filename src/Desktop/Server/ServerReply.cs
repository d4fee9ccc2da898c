/*
 * Turns text or JSON into a finished answer. The factory methods all end in Text, which encodes
 * the body as UTF-8 and names that charset, while bytes such as a PNG go straight to the
 * constructor.
 */
using System.Net;
using System.Text;
using System.Text.Json.Nodes;

namespace Quorvan.Desktop.Server;

/// <summary>What the built-in server answers to one request.</summary>
internal sealed record ServerReply(byte[] Body, string ContentType, HttpStatusCode Status = HttpStatusCode.OK)
{
    public static ServerReply NotFound { get; } = Refusal("page is not found");

    public static ServerReply Json(JsonNode json) => Text(json.ToJsonString(), "application/json");

    public static ServerReply JsonText(string json) => Text(json, "application/json");

    public static ServerReply Html(string html) => Text(html, "text/html");

    /// <summary>
    /// The status is 404 whatever the reason, and success is the string "false", not a JSON
    /// boolean.
    /// </summary>
    public static ServerReply Refusal(string reason)
    {
        return Json(new JsonObject { ["success"] = "false", ["data"] = reason }) with
        {
            Status = HttpStatusCode.NotFound,
        };
    }

    private static ServerReply Text(string text, string type)
    {
        return new ServerReply(Encoding.UTF8.GetBytes(text), $"{type}; charset=utf-8");
    }
}
