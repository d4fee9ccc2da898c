using System.Text.Json.Nodes;

namespace Common;

/// <summary>Keeps analytics events in a local file.</summary>
public sealed class AnalyticsClient
{
    public const string FileName = "analytics.jsonl";

    /// <summary>The standard parameter for an event's numeric value.</summary>
    public const string ValueParameter = "value";

    private readonly EventJournal _journal = new(FileName);

    /// <summary>Whether the client can run.</summary>
    public enum Status
    {
        Available,
        FileUnreadable,
    }

    /// <summary>Makes sure that new events would be added to the old ones, and not take their place.</summary>
    public static Status CheckDependencies()
    {
        var isUnreadable = DataFolder.Exists(FileName) && DataFolder.ReadBytes(FileName) == null;
        return isUnreadable ? Status.FileUnreadable : Status.Available;
    }

    public void LogEvent(string name, params (string Name, long Value)[] parameters)
    {
        var details = new JsonObject();
        foreach (var parameter in parameters)
        {
            details[parameter.Name] = parameter.Value;
        }

        _journal.Append(name, details);
    }
}
