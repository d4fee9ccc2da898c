/*
 * Drives a SoundSheetManager from the command line, with the table named by TABLE as its data.
 * Relinking calls it directly and then checks that the rows have clips. Downloading and uploading
 * start a routine whose callback sets a result, while the host runs until that happens, the
 * routine ends or the time is up. Rows reach the table files through the Saving event, which Save
 * handles by sorting them back into the tables they belong to.
 */
using System.CommandLine;
using Morvi.Module.Sound;
using Quorvan.Desktop.Server;

namespace Quorvan.Workbench;

/// <summary>
/// The sound sheet's three buttons: downloads a scene's sound table from its spreadsheet, uploads it there, or links
/// its rows to their clips again.
/// </summary>
internal sealed class SoundSheetVerb : Verb
{
    private const float AtMostSeconds = 70;

    private readonly Argument<string> _action = new Argument<string>("ACTION")
    {
        Description = "download, upload or relink",
    }.AcceptOnlyFromAmong("download", "upload", "relink");

    private readonly Argument<string> _table = new("TABLE") { Description = "The table's name in content/sound/tables" };
    private readonly Option<string> _sheet = new("--sheet") { Description = "The spreadsheet's address" };
    private readonly Option<string> _app = new("--app")
    {
        Description = "The address of the spreadsheet's web app; the built-in development server's unless given",
    };
    private readonly Option<string> _category1 = new("--category1") { Description = "The first category of the rows" };
    private readonly Option<string> _category2 = new("--category2") { Description = "The second category of the rows" };

    public SoundSheetVerb()
        : base("sound-sheet", "Exchanges a sound table with its spreadsheet, or links its clips again")
    {
        foreach (var option in (Option[])[_sheet, _app, _category1, _category2])
        {
            Add(option);
        }

        Add(_action);
        Add(_table);
    }

    protected override string Run(ParseResult arguments)
    {
        var name = arguments.GetRequiredValue(_table);
        if (!Content.Exists(SoundTableFile.PathOf(name)))
        {
            throw new VerbException($"there is no sound table '{name}'");
        }

        var host = new HeadlessHost();
        var tool = Scenes.Root.AddChild("Sound sheet").Add(new SoundSheetManager
        {
            data = SoundSourceData.Load(name),
            GOOGLE_SHEET_URL = arguments.GetValue(_sheet) ?? "",
            GOOGLE_SCRIPT_APP_URL = arguments.GetValue(_app) ?? "",
            sheetName = name,
            category1 = arguments.GetValue(_category1) ?? "",
            category2 = arguments.GetValue(_category2) ?? "",
        });
        var written = new List<string>();
        // Save is a lazy iterator, so it is AddRange's enumeration that writes the files; without
        // it nothing would be saved. The handler is attached before an action starts, so that a
        // save during one is caught.
        tool.data.Saving += () => written.AddRange(Save(name, tool.data));

        var action = arguments.GetRequiredValue(_action);
        if (action == "relink")
        {
            tool.FindAudioFile();
            return Linked(tool.data);
        }

        // An empty address means that --app gave none, so a local server is started and its
        // address used instead. It is disposed when Run returns, which keeps it up for the whole
        // exchange.
        using var server = tool.GOOGLE_SCRIPT_APP_URL == "" ? new BuiltInServer(isDevelopment: true) : null;
        if (server != null)
        {
            tool.GOOGLE_SCRIPT_APP_URL = server.SoundSheetAddress;
        }

        // Holds null until the callback runs, then whether it reported success. A null after the
        // wait means that the routine ended or the time ran out without an answer.
        bool? result = null;
        var routine = action == "download"
            ? tool.DownloadSheetData(ended => result = ended)
            : tool.UploadSheetData(ended => result = ended);
        host.RunUntil(() => result != null || routine.IsDone, AtMostSeconds);
        // Logged errors are only printed here; the result alone decides whether the exchange
        // fails.
        host.Errors.ForEach(Console.Error.WriteLine);
        return result switch
        {
            true when action == "download" => $"{tool.data.soundSourceList.Count} rows into {string.Join(", ", written)}",
            true => $"{tool.data.soundSourceList.Count} rows of {name} uploaded",
            false => throw new VerbException($"the sheet's answer to the {action} was not one"),
            null => throw new VerbException($"the {action} reached no sheet"),
        };
    }

    /// <summary>Writes each row into the table that it came from: the one named, or one that it includes.</summary>
    private static IEnumerable<string> Save(string name, SoundSourceData table)
    {
        // A row goes to the table named by its category1 if such a table exists, otherwise to the
        // one named on the command line. Running for Battle, a row with category1 Common lands in
        // Common's file when there is one, and in Battle's when there is not.
        var groups = table.soundSourceList.GroupBy(row => Content.Exists(SoundTableFile.PathOf(row.category1))
            ? row.category1
            : name);
        foreach (var group in groups)
        {
            var path = SoundTableFile.PathOf(group.Key);
            File.WriteAllText(Content.PathOf(path), SoundTableFile.Rewrite(Content.ReadTextOrNull(path), group));
            yield return path;
        }
    }

    private static string Linked(SoundSourceData table)
    {
        // Spoken rows take their clips from the language pack, so they have none here.
        var lacking = table.soundSourceList.Where(row => !row.localize && !row.HasClip()).Select(row => row.key);
        // The pattern matches a list with at least one key, so a single missing clip fails the
        // verb; an empty table passes with 0 rows.
        return lacking.ToList() is [_, ..] keys
            ? throw new VerbException($"no clips for {string.Join(", ", keys)}")
            : $"every row of {table.soundSourceList.Count} has its clips";
    }
}
