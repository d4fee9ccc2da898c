/*
 * Tests the built-in server on a temporary folder that holds a copy of one boss table and two
 * small sound tables. Serve starts a server over that folder and points both the game's table
 * client and the sound sheet tool at it, so it must be called before ReadLive or RunTool. The
 * tests then compare what the clients receive with what the files hold. Dispose removes the folder
 * after each test.
 */
using Morvi.Module.Server;
using Morvi.Module.Sound;
using Quorvan.Data.Tables;
using Quorvan.Desktop.Server;
using Quorvan_Boss_City;

namespace Quorvan.Tests.Server;

/// <summary>The built-in server's live spreadsheets and sound sheets, on copies of the game's own files.</summary>
public sealed class BuiltInSheetsTests : GameTest
{
    private const string Snapshot = "Quorvan_Boss_City.json";

    /// <summary>
    /// The columns are parted by tabs. The row of hello leaves clips to overlap empty, so its 1
    /// falls in the ninth column, localized. The blank last line gives the text a closing line
    /// break.
    /// </summary>
    private const string SoundTable = """
        key	type	clips	delay	loop	interval	volume	overlap	localized
        include	common
        # Coins
        ding	Effect	coin
        # Voices
        hello	Narration							1

        """;

    /// <summary>
    /// xUnit builds a new instance for each test, so each one edits a folder of its own.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("quorvan").FullName;
    private string _soundSheets = "";

    public BuiltInSheetsTests()
    {
        File.Copy(Content.PathOf($"tables/{Snapshot}"), Path.Combine(_folder, Snapshot));
        File.WriteAllText(Path.Combine(_folder, "Test.tsv"), SoundTable);
        File.WriteAllText(Path.Combine(_folder, "common.tsv"), "key\ttype\ntap\tUI\n");
    }

    public override void Dispose()
    {
        Directory.Delete(_folder, recursive: true);
        base.Dispose();
    }

    [Fact]
    public void ATableIsReadAfreshAndAWriteReplacesItsRowOrAddsOne()
    {
        using var server = Serve(isDevelopment: true);
        var rows = ReadLive();
        Assert.Equal(4, rows.Count);
        // Changes the file behind the server's back; the next read must show 555, which it could
        // not if the server kept the rows from the first read.
        Edit(Snapshot, $"\"Diff_0_Hp : int\": [\"{rows[0].Diff_0_Hp}\"", "\"Diff_0_Hp : int\": [\"555\"");
        Assert.Equal(555, ReadLive()[0].Diff_0_Hp);

        var first = ReadLive()[0];
        // This row came from the table, so writing it back counts as an update. The new one with
        // pattern 7 matches no row and is added, which takes the table from four rows to five,
        // with the new one at index 4.
        first.speedDiff_0 = 2.5f;
        Assert.True(Host.AnswerTo<WriteResult>(answer => City_Boss.Write(first, answer)).IsUpdate);
        Assert.False(Host.AnswerTo<WriteResult>(answer => City_Boss.Write(new City_Boss { pattern = 7 }, answer)).IsUpdate);

        rows = ReadLive();
        Assert.Equal((2.5f, 5, 7), (rows[0].speedDiff_0, rows.Count, rows[4].pattern));
        Assert.Empty(Directory.GetFiles(_folder, "*.new"));
    }

    [Fact]
    public void OutsideDevelopmentNothingIsWrittenAndNoNameBecomesAPath()
    {
        var before = File.ReadAllText(Path.Combine(_folder, Snapshot));
        // The block disposes this server before the second one starts below.
        using (Serve(isDevelopment: false))
        {
            // An answer would fail the test by itself; the steps that follow give it time to
            // arrive.
            City_Boss.Write(new City_Boss { pattern = 7 }, _ => Assert.Fail("written"));
            Host.Step(5);
            ExpectError("only in development");
            Assert.Equal(before, File.ReadAllText(Path.Combine(_folder, Snapshot)));
            Assert.False(RunTool("Test", tool => tool.UploadSheetData));
        }

        using var server = Serve(isDevelopment: true);
        // Posted by hand, to send a spreadsheet name that climbs out of the folder. The sound tool
        // is given such a name as well.
        var form = new WebForm().Add("spreadSheetID", "../tables/Quorvan_Boss_City");
        var reply = Host.AnswerTo<string>(answer => Answer(Http.Post(server.Address + LiveSheets.ReadPath, form, 5), answer));
        Assert.Contains("no such spreadsheet", reply);
        Assert.False(RunTool("../Test", tool => tool.DownloadSheetData));
    }

    [Fact]
    public void TheSoundSheetToolDownloadsATableWithItsIncludesAndUploadsEachRowToItsTable()
    {
        using var server = Serve(isDevelopment: true);
        var table = new SoundSourceData();
        Assert.True(RunTool("Test", tool => tool.DownloadSheetData, table));
        // The include stands first in Test.tsv, so tap from common comes before the table's own
        // rows.
        Assert.Equal(["tap", "ding", "hello"], table.soundSourceList.Select(row => row.key));
        var (tap, ding, hello) = (table.soundSourceList[0], table.soundSourceList[1], table.soundSourceList[2]);
        // category1 holds the table that a row came from, category2 the "#" heading above it. An
        // upload needs the first to send tap back to common.tsv.
        Assert.Equal(("common", "Coins", 1, true), (tap.category1, ding.category2, ding.clips.Length, hello.localize));

        (tap.volume, ding.volume) = (0.8f, 0.5f);
        // Has no category1, and ends up as the last line of the table that is uploaded, Test.
        table.Add(new SoundSource { key = "bye", type = ESoundType.UI, fileName = "bye", volume = 1, overlap = -1, idx = 3 });
        Assert.True(RunTool("Test", tool => tool.UploadSheetData, table));

        var lines = File.ReadAllLines(Path.Combine(_folder, "Test.tsv"));
        // The volume 0.5 stands in the seventh column, and the empty columns after it are dropped.
        // For bye, the file name equal to its key, the volume of 1 and the overlap of -1 are left
        // out, so just two columns remain.
        Assert.Equal(["include\tcommon", "# Coins", "ding\tEffect\tcoin\t\t\t\t0.5", "bye\tUI"], lines[1..4].Append(lines[^1]));
        Assert.Contains("hello\tNarration\t\t\t\t\t\t\t1", lines);
        Assert.Equal("tap\tUI\t\t\t\t\t0.8", File.ReadAllLines(Path.Combine(_folder, "common.tsv"))[^1]);
    }

    private static void Answer(HttpRequest request, Action<string> answer) =>
        Scenes.Root.AddChild("Waiter").Add<Waiter>().Await(request, answer);

    /// <summary>
    /// Sets the addresses that ReadLive and RunTool depend on. The caller owns the server and must
    /// dispose it.
    /// </summary>
    private BuiltInServer Serve(bool isDevelopment)
    {
        var server = new BuiltInServer(isDevelopment, tables: _folder, soundTables: _folder);
        ServerSettings.DevServer = server.Address;
        _soundSheets = server.SoundSheetAddress;
        return server;
    }

    private List<City_Boss> ReadLive() =>
        Host.AnswerTo<List<City_Boss>?>(answer => City_Boss.LoadFromGoogle((list, _) => answer(list)))!;

    /// <summary>
    /// Picks with button which of the tool's actions to run, and returns the success that it
    /// reports. Pass the same table to a download and a later upload to carry edits between them;
    /// without one, the tool starts from an empty table.
    /// </summary>
    private bool RunTool(string sheet, Func<SoundSheetManager, Func<Action<bool>, Routine>> button, SoundSourceData? table = null)
    {
        var tool = Scenes.Root.AddChild("Tool").Add(new SoundSheetManager
        {
            data = table ?? new SoundSourceData(),
            sheetName = sheet,
            GOOGLE_SCRIPT_APP_URL = _soundSheets,
            GOOGLE_SHEET_URL = "https://sheets.example/spreadsheets/d/sound/edit",
        });
        return Host.AnswerTo<bool>(answer => button(tool)(answer));
    }

    /// <summary>
    /// Replaces each match in the file. If nothing matches, the text stays as it was and no error
    /// is raised, so the caller has to check the effect.
    /// </summary>
    private void Edit(string file, string from, string to)
    {
        var path = Path.Combine(_folder, file);
        File.WriteAllText(path, File.ReadAllText(path).Replace(from, to, StringComparison.Ordinal));
    }

    /// <summary>
    /// A routine has to be started by a component, so this one exists to wait for a request made
    /// outside the game's clients.
    /// </summary>
    private sealed class Waiter : Component
    {
        public void Await(HttpRequest request, Action<string> answer) => StartRoutine(CAwait(request, answer));

        private static IEnumerator<Wait> CAwait(HttpRequest request, Action<string> answer)
        {
            // Holds the routine until the request has finished; its text is read only after that.
            yield return request;
            answer(request.Text);
        }
    }
}
