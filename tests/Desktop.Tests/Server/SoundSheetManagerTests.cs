/*
 * Checks SoundSheetManager's download of a sheet into its sound table. The constructor gives the
 * tool a table with the single key coin, so a test can tell from Keys whether a download replaced
 * the rows or left them alone.
 */
using Morvi.Module.Sound;

namespace Quorvan.Tests.Server;

public sealed class SoundSheetManagerTests : ScriptedServerTest
{
    private const string Sheet = """{"datas": [{"key": "jump", "type": "Effect", "file_name": "jump"}]}""";

    private readonly SoundSheetManager _tool;

    public SoundSheetManagerTests()
    {
        var table = new SoundSourceData();
        table.Add(new SoundSource { key = "coin", type = ESoundType.UI });
        // Spaces, an ampersand and an equals sign are put in on purpose, to show that each value
        // is escaped in the query.
        _tool = Scenes.Root.AddChild("Sheet").Add(new SoundSheetManager
        {
            data = table,
            GOOGLE_SCRIPT_APP_URL = $"{Address}/exec",
            GOOGLE_SHEET_URL = "https://docs.example.com/spreadsheets/d/id 1/edit",
            sheetName = "Run & boss",
            category1 = "a=b",
        });
    }

    private List<string> Keys => _tool.data.soundSourceList.ConvertAll(row => row.key);

    [Fact]
    public void ADownloadSendsItsValuesEscapedAndFillsTheTable()
    {
        AnswerWith(Sheet);
        Assert.True(Host.AnswerTo<bool>(answer => _tool.DownloadSheetData(answer)));

        // The sheetId is the part of the sheet's address between /d/ and /edit. The space at the
        // end comes from Requests, which joins the path to an empty body.
        Assert.Equal("/exec?sheetName=Run%20%26%20boss&category1=a%3Db&category2=&sheetId=id%201 ", Requests[0]);
        Assert.Equal(["jump"], Keys);
    }

    /// <summary>
    /// The first case sends a usable sheet with status 500, so the status has to be checked before
    /// the rows are taken over.
    /// </summary>
    [Theory]
    [InlineData(500, Sheet)]
    [InlineData(200, "<html>Sign in</html>")]
    public void AnErrorOrAPageThatIsNoSheetReportsFalseAndKeepsTheTable(int status, string body)
    {
        AnswerWith(body, status);

        Assert.False(Host.AnswerTo<bool>(answer => _tool.DownloadSheetData(answer)));
        Assert.Equal(["coin"], Keys);
    }
}
