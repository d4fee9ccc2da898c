/*
 * Appends named events with their details to one shared journal file.
 */
using System.Text.Json.Nodes;

namespace Common;

/// <summary>Keeps content views and ad revenue in a local file.</summary>
public static class AttributionClient
{
    public const string FileName = "attribution.jsonl";

    private static readonly EventJournal Journal = new(FileName);

    /// <summary>
    /// The details have to be a new object for each event, because Append inserts the time and the
    /// event name into it.
    /// </summary>
    public static void TrackContentView() => Journal.Append("content_view", []);

    public static void TrackAdRevenue(string network, string currency, decimal revenue, string adType)
    {
        Journal.Append("ad_revenue", new JsonObject
        {
            ["network"] = network,
            ["currency"] = currency,
            ["revenue"] = revenue,
            ["ad_type"] = adType,
        });
    }
}
