using System.Text.Json;

namespace Quorvan.Data.Tables;

/// <summary>A spreadsheet's cells: by tab name, then by column header in column order.</summary>
public sealed class Sheets : Dictionary<string, OrderedDictionary<string, string[]>>
{
    public static Sheets Parse(string json) => From(JsonElement.Parse(json));

    /// <summary>Reads a snapshot, or a reply of the live service.</summary>
    public static Sheets From(JsonElement reply)
    {
        if (!reply.TryGetProperty("jsonObject", out var tabs) || tabs.ValueKind != JsonValueKind.Object)
        {
            throw new JsonException("The spreadsheet has no \"jsonObject\".");
        }

        var sheets = new Sheets();
        foreach (var tab in tabs.EnumerateObject())
        {
            var columns = sheets[tab.Name] = [];
            foreach (var column in tab.Value.EnumerateObject())
            {
                columns.Add(column.Name, [.. column.Value.EnumerateArray().Select(cell => cell.GetString() ?? "")]);
            }
        }

        return sheets;
    }
}
