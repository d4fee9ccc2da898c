using System.Text.Json.Nodes;

namespace Common;

/// <summary>A local file with one JSON event to a line. When it is full the oldest go. It is never sent.</summary>
public sealed class EventJournal(string fileName)
{
    public const int MaxBytes = 32 * 1024;

    public void Append(string name, JsonObject details)
    {
        details.Insert(0, "time", Time.Date.ToUnixTimeSeconds());
        details.Insert(1, "event", name);

        // The JSON is all ASCII, so its characters count its bytes.
        var text = DataFolder.ReadText(fileName) + details.ToJsonString() + "\n";
        if (text.Length > MaxBytes)
        {
            text = text[(text.IndexOf('\n', text.Length - MaxBytes) + 1)..];
        }

        DataFolder.WriteText(fileName, text);
    }
}
