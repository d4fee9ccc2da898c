using System.Text.Encodings.Web;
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

    /// <summary>A tab made of rows, each with a cell for every header.</summary>
    public void AddTab(string name, IReadOnlyList<string> headers, IReadOnlyList<string[]> rows)
    {
        var columns = this[name] = [];
        foreach (var (column, header) in headers.Index())
        {
            columns.Add(header, [.. rows.Select(row => row[column])]);
        }
    }

    /// <summary>
    /// The snapshot's text. It is written a column to a line, so that a change to a table is a small change to its
    /// file.
    /// </summary>
    public string ToSnapshot()
    {
        var tabs = this.Select(tab =>
        {
            var columns = tab.Value.Select(column =>
                $"      {Quoted(column.Key)}: [{string.Join(", ", column.Value.Select(Quoted))}]");
            return $"    {Quoted(tab.Key)}: {{\n{string.Join(",\n", columns)}\n    }}";
        });
        return $"{{\n  \"jsonObject\": {{\n{string.Join(",\n", tabs)}\n  }}\n}}\n";
    }

    private static string Quoted(string text) =>
        $"\"{JsonEncodedText.Encode(text, JavaScriptEncoder.UnsafeRelaxedJsonEscaping)}\"";
}
