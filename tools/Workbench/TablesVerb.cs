/*
 * Bakes every snapshot before writing the first, so a fault in a source leaves the existing files
 * untouched; a write that fails leaves the earlier ones already replaced.
 */
using System.CommandLine;
using Quorvan.Data.Tables;

namespace Quorvan.Workbench;

/// <summary>Bakes the snapshots of the tables from their hand-written sources.</summary>
internal sealed class TablesVerb() : Verb("tables", "Bakes content/tables/*.json from content/tables/source")
{
    protected override string Run(ParseResult arguments)
    {
        var snapshots = TableBaker.Bake();
        foreach (var (name, text) in snapshots)
        {
            File.WriteAllText(Content.PathOf(SnapshotReader.FileOf(name)), text);
        }

        return $"{snapshots.Count} snapshots in {Content.PathOf("tables")}";
    }
}
