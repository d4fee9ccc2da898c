namespace Quorvan.Data.Tables;

/// <summary>Finds the snapshots of the spreadsheets that ship with the game.</summary>
public static class SnapshotReader
{
    static SnapshotReader() => Statics.OnReset(() => Read = ReadShipped);

    /// <summary>Gives the text of the snapshot of a name, or null when there is none.</summary>
    public static Func<string, string?> Read { get; set; } = ReadShipped;

    /// <summary>A snapshot's file within the content folder.</summary>
    public static string FileOf(string snapshot) => $"tables/{snapshot}.json";

    private static string? ReadShipped(string snapshot) => Content.ReadTextOrNull(FileOf(snapshot));
}
