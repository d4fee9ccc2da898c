/*
 * Checks how City_Boss exchanges rows with a sheet script over HTTP, with the scripted server in
 * the script's place. Each test sets the answer, starts a read or a write, and steps the host
 * until the callback has run or had time to.
 */
using System.Globalization;
using System.Net;
using Morvi.Module.Server;
using Quorvan.Data.Tables;
using Quorvan_Boss_City;

namespace Quorvan.Tests.Server;

public sealed class LiveSheetsTests : ScriptedServerTest
{
    private const string OneRow = """{"error": null, "jsonObject": {"City_Boss": {"pattern:int": ["9"]}}}""";

    /// <summary>
    /// The base constructor has already started the server, so Address is valid here.
    /// </summary>
    public LiveSheetsTests() => ServerSettings.DevServer = Address;

    /// <summary>
    /// A loaded table keeps its own 4 rows unless update is true; an unloaded one takes the single
    /// live row in either case. The callback gets the live row each time.
    /// </summary>
    [Theory]
    [InlineData(false, false, 1)]
    [InlineData(true, false, 4)]
    [InlineData(true, true, 1)]
    public void LiveRowsReplaceTheTablesOwnOnlyIfAskedToOrItHasNone(bool isLoaded, bool update, int rowsAfterwards)
    {
        AnswerWith(OneRow);
        if (isLoaded)
        {
            City_Boss.Load();
        }

        List<City_Boss>? live = null;
        City_Boss.LoadFromGoogle((list, _) => live = list, update);
        Host.RunUntil(() => live != null);

        Assert.Equal(9, Assert.Single(live!).pattern);
        Assert.Equal(rowsAfterwards, City_Boss.GetList().Count);
    }

    [Fact]
    public void AReadIsDroppedWhileAnotherRunsButMayStartFromItsCallback()
    {
        AnswerWith(OneRow);
        List<string> heard = [];

        // The second call comes while the first is still running, so it is ignored. The first
        // call's callback then starts a read that does run, which makes two requests in all.
        City_Boss.LoadFromGoogle((_, _) => City_Boss.LoadFromGoogle((_, _) => heard.Add("chained")));
        City_Boss.LoadFromGoogle((_, _) => heard.Add("dropped"));
        Host.Step(5);

        Assert.Equal(["chained"], heard);
        Assert.Equal(2, Requests.Count);
    }

    /// <summary>
    /// The second case pairs a valid body with status 500, so the status alone must make the read
    /// fail.
    /// </summary>
    [Theory]
    [InlineData("""{"error": {"message": "no such sheet"}}""", 200, "no such sheet")]
    [InlineData(OneRow, 500, "HTTP 500")]
    [InlineData("<html>", 200, "City_Boss: ")]
    public void AFailureIsLoggedAndCallsNobody(string reply, int status, string error)
    {
        AnswerWith(reply, status);

        City_Boss.LoadFromGoogle((_, _) => Assert.Fail("called back"));
        Host.Step(3);

        ExpectError(error);
    }

    [Fact]
    public void AWriteSendsItsNumbersInTheFormInWhichTheyAreRead()
    {
        AnswerWith("""{"error": null, "isUpdate": true}""");
        // With a decimal comma in force, 0.5 would be written as 0,5 and split into two cells. The
        // culture is restored straight after the call, so the text is checked as formatted under
        // the comma.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = "," } };
        WriteResult? result = null;

        City_Boss.Write(new City_Boss { pattern = 2, waitDur_0 = 0.5f }, written => result = written);
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        Host.RunUntil(() => result != null);

        Assert.True(result!.Value.IsUpdate);
        Assert.Contains("""&sheetID=0&key=2&cells=["2","0","0","0.5","0",""", WebUtility.UrlDecode(Requests.Single()));
    }
}
