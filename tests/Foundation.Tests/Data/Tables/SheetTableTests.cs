/*
 * Checks how sheet tabs become typed rows, and what a table does when its snapshot is missing or
 * bad. Ship replaces the static SnapshotReader.Read with one that returns a JSON snapshot holding
 * a single tab, and the tables load from it when first asked. A missing snapshot and a malformed
 * tab are tried again at the next request, while a tab with an unreadable number counts as loaded,
 * empty, until a reload is forced.
 */
using System.Globalization;
using Generated.Scripts;
using Quorvan.Data.Tables;
using Quorvan.Scripts;
using Quorvan_Boss_City;

namespace Quorvan.Tests.Tables;

public sealed class SheetTableTests : GameTest
{
    private const string Good = "'index:int': ['7']";

    [Fact]
    public void ColumnsFillMembersByPositionWhateverTheirHeadersCallThem()
    {
        // The index column sets the number of rows, so the surplus Top is ignored. Spaces, case
        // and notes in a header do not matter, nor does its name: coin_2 fills the tile of the
        // first cell because it comes second.
        Ship("tilediff_0", """
            ' in dex : I nt32 : note': [' +7 ', '8'],
            'coin_2 : Enum<TileType>': ['Big', '2', 'Top'],
            'x:CoinType': ['Type56', 'Empty'],
            'y:int': ['3', '4']
            """);

        var rows = tilediff_0.GetList();

        Assert.Equal([7, 8], rows.Select(row => row.index));
        Assert.Equal([(TileType.Big, CoinType.Type56), (TileType.Empty, CoinType.Empty)], rows.Select(r => r.Cell(0)));
        // The 3 under y lands in the tile of the second cell and reads as FixJump; that cell's
        // coin has no column and keeps its default.
        Assert.Equal((TileType.FixJump, CoinType.Empty), rows[0].Cell(1));
        Assert.Same(rows[1], tilediff_0.GetDictionary()[8]);
        Assert.Empty(tilediff_1.tilediff_1List);
    }

    [Fact]
    public void FloatsReadTheSameInEveryLanguage()
    {
        // A culture with a decimal comma must not change the result: 0.5 stays a half, and in 0,5
        // the comma counts as a group separator, which gives 5.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = "," } };
        Ship("City_Boss", "'a:int': ['0'], 'b:int': ['1'], 'c:int': ['2'], 'd:float': ['0.5'], 'e:Float': ['0,5']");

        var tuning = City_Boss.GetList()[0].Tuning(isHard: false);

        // Loading and reading are over, so the ordinary culture can return before the comparison.
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        Assert.Equal(new BossTuning(Hp: 1, Num: 2, WaitDur: 0.5f, Speed: 5, ItemTerm: 0), tuning);
    }

    [Theory]
    [InlineData("'index': ['1']")]
    [InlineData("'index:long': ['1']")]
    [InlineData("'index:string': ['1']")]
    [InlineData("'index:float': ['1']")]
    [InlineData("'index:int': ['1', '1']")]
    [InlineData("'index:int': ['1', '2'], 'tile:TileType': ['Big']")]
    [InlineData("'index:int': ['1'], 'tile:TileType': ['big']")]
    [InlineData("'index:int': ['1'], 'tile:TileType': ['']")]
    [InlineData("'index:int': ['1'")]
    public void AMalformedTabThrowsAndIsTriedAgain(string columns)
    {
        Ship("tilediff_0", columns);
        // The failed load is not remembered, so the next request reads the corrected tab.
        Assert.ThrowsAny<Exception>(tilediff_0.GetList);

        Ship("tilediff_0", Good);
        Assert.Single(tilediff_0.GetList());
    }

    [Fact]
    public void AMissingSnapshotIsQuietAndIsTriedAgain()
    {
        SnapshotReader.Read = _ => null;
        Assert.Empty(tilediff_0.GetList());

        Ship("tilediff_0", Good);
        Assert.Single(tilediff_0.GetList());
    }

    [Fact]
    public void ABadNumberIsLoggedAndLeavesTheTableEmptyUntilAForcedReloadInstallsNewLists()
    {
        Ship("tilediff_0", "'index:int': ['1', 'two']");
        var before = tilediff_0.GetList();
        ExpectError("failed to parse");
        ExpectError("\"two\"");

        Ship("tilediff_0", Good);
        // Unlike a malformed tab, this one is remembered as loaded, so the good data is not read
        // yet.
        Assert.Empty(tilediff_0.GetList());

        tilediff_0.Load(forceReload: true);
        Assert.Single(tilediff_0.tilediff_0List);
        // The reload installs a new list instead of filling the old one, so a caller that kept the
        // old list sees no change.
        Assert.Empty(before);
    }

    private static void Ship(string tab, string columns) =>
        SnapshotReader.Read = _ => $"{{'jsonObject': {{'{tab}': {{{columns}}}}}}}".Replace('\'', '"');
}
