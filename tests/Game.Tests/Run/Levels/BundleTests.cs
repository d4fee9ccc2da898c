/*
 * Checks the level bundles as data, without running the game. Course searches for a way through
 * bundles laid end to end, and the tests ask it about pairs, about long random stages and about
 * small floors whose answer is known. The remaining tests read the cells directly and check
 * variety, the rules of the grid and the places of the jelly. CellsOf turns the stored rows into
 * lanes counted from the floor, the same count that Course uses.
 */
using Quorvan.Scripts;
using Quorvan.Scripts.Map;
using Quorvan.Workbench;

namespace Quorvan.Game.Tests;

public sealed class BundleTests
{
    private const int FirstTableWithOpenHoles = 5;
    private const float ItemHeight = 0.9f;

    private static readonly List<BundleSource> Bundles = BundleSource.ReadAll();

    /// <summary>The slowest and the top speed, in the narrowest and the widest window.</summary>
    public static TheoryData<float, float> Conditions => new() { { 3, 6.4f }, { 3, 7.8f }, { 4, 6.4f }, { 4, 7.8f } };

    [Theory]
    [MemberData(nameof(Conditions))]
    public void EveryBundleCanBePassedAfterEveryOtherInWhicheverLaneThatOneIsLeft(float speed, float halfScreen)
    {
        var failures = Bundles.AsParallel().AsOrdered().SelectMany(first =>
        {
            var alone = new Course(speed, halfScreen, first);
            // The hero may enter by plain floor or stand on an upper lane at the left edge of
            // column 1. Upper starts that fail with the first bundle alone are dropped, so that a
            // failure below is due to the pair.
            var starts = CellsOf(first)
                .Where(cell => cell is { Column: 1, Lane: > 0, Tile: TileType.Ground or TileType.Ground_Item })
                .Select(cell => (X: RunGrid.TileWidth, cell.Lane))
                .Where(start => alone.IsPassableFrom(start.X, start.Lane))
                .Append((X: -RunGrid.BundleWidth, Lane: 0))
                .ToList();
            return
                from second in Bundles
                let course = new Course(speed, halfScreen, first, second)
                from start in starts
                where !course.IsPassableFrom(start.X, start.Lane)
                select $"{first} (lane {start.Lane}) -> {second}";
        }).ToList();

        Assert.Empty(failures);
    }

    [Theory]
    [MemberData(nameof(Conditions))]
    public void NoOrderOfAWholeStageForcesAHit(float speed, float halfScreen)
    {
        var random = new Random(1);
        // A fixed seed gives the same 500 stages of 22 bundles in each run, and a bundle may come
        // up twice. ToList draws them before the parallel part, because Random must not be used
        // from several threads.
        var stages = Enumerable.Range(0, 500).Select(_ => random.GetItems<BundleSource>([.. Bundles], 22)).ToList();

        // Swipes are allowed from 0.3 s after a landing, half the default of Course.
        var failures = stages.AsParallel()
            .Where(stage => !new Course(speed, halfScreen, stage) { Reaction = 0.3f }.IsPassableFrom(-5, 0))
            .Select(stage => string.Join<BundleSource>(", ", stage));

        Assert.Empty(failures);
    }

    /// <summary>
    /// Checks the search itself, so that an empty list of failures above means something. Plain
    /// floor follows the last column, so the second case is a hole two tiles wide, too long for a
    /// jump with leeway.
    /// </summary>
    [Theory]
    [InlineData(TileType.Ground, TileType.Empty, TileType.Ground, true)]
    [InlineData(TileType.Ground, TileType.Empty, TileType.Empty, false)]
    [InlineData(TileType.Ground, TileType.Big, TileType.Ground, false)]
    [InlineData(TileType.FixJump, TileType.FixJump, TileType.FixJump, false)]
    public void TheSearchTellsAFairFloorFromAnUnfairOne(TileType left, TileType middle, TileType right, bool isFair)
    {
        var air = Enumerable.Repeat((TileType.Empty, CoinType.Empty), RunGrid.Columns).ToArray();
        var floor = Array.ConvertAll([left, middle, right], tile => (tile, CoinType.Empty));

        // The floor goes last because rows are stored from the top down.
        var course = new Course(3, 6.4f, new BundleSource(0, "", [air, air, air, floor]));

        Assert.Equal(isFair, course.IsPassableFrom(-RunGrid.BundleWidth, 0));
    }

    [Fact]
    public void EveryTableHasADozenLayoutsAndEveryPatternIsInUse()
    {
        var tables = Bundles.GroupBy(bundle => bundle.Table).ToList();
        Assert.Equal(7, tables.Count);
        // The text of a bundle's cells serves as its key, so two bundles with the same tiles and
        // coins count as one layout.
        Assert.All(tables, table => Assert.InRange(table.DistinctBy(b => string.Concat(CellsOf(b))).Count(), 12, 99));
        Assert.Empty(Enum.GetValues<CoinType>().Except(Bundles.SelectMany(CellsOf).Select(cell => cell.Coin)));
    }

    [Fact]
    public void EveryBundleKeepsTheRulesOfTheGrid() => Assert.All(Bundles, bundle =>
    {
        Assert.Contains(CellsOf(bundle), cell => cell.Tile == TileType.Ground_Item);
        Assert.All(bundle.Cells[0], cell => Assert.True(cell.Tile is TileType.Empty or TileType.Top));
        foreach (var runner in CellsOf(bundle).Where(cell => cell.Tile == TileType.ObjectMove))
        {
            var track = CellsOf(bundle).Where(cell => cell.Lane == runner.Lane && cell.Column < runner.Column);
            // With two ground tiles to its left in the same lane, a runner cannot stand before
            // column 2.
            Assert.Equal(2, track.Count(cell => cell.Tile is TileType.Ground or TileType.Ground_Item));
        }

        foreach (var hole in CellsOf(bundle).Where(cell => cell is { Lane: 0, Tile: TileType.Empty }))
        {
            var above = CellsOf(bundle).Where(cell => cell.Column == hole.Column).ToList();
            Assert.DoesNotContain(above, cell => ObstacleMeasures.On(cell.Tile) != null);
            // A hole counts as bridged if lane 1 has a tile in the same column. From table 5 on it
            // may stay open.
            var isBridged = above.Exists(cell => cell.Lane == 1 && cell.Tile != TileType.Empty);
            Assert.True(isBridged || bundle.Table >= FirstTableWithOpenHoles, "an open hole in an easy table");
        }
    });

    [Fact]
    public void NoJellyLuresIntoAnObstacleOrHidesAnItem() => Assert.All(Bundles, bundle =>
    {
        var jelly = CellsOf(bundle)
            .SelectMany(cell => JellyLayouts.Pattern(cell.Coin).Select(spot => spot.Position + cell.Origin))
            .ToList();
        foreach (var cell in CellsOf(bundle))
        {
            // An item is taken as a square of side 1. With the margin below it becomes 1.2, or 0.1
            // more on each side, and reaches from 0.3 to 1.5 above the tile's origin.
            var item = Rect.Around(new Vector2(0, ItemHeight), Vector2.One);
            // Tiles with neither an item nor an obstacle give null here and are skipped.
            if ((cell.Tile == TileType.Ground_Item ? item : Course.DangerOf(cell.Tile)) is { } taken)
            {
                var around = Rect.Around(taken.Center + cell.Origin, taken.Size + new Vector2(0.2f));
                Assert.DoesNotContain(jelly, around.Contains);
            }
        }
    });

    /// <summary>
    /// Reversing makes the index of a row its lane, with 0 for the floor.
    /// </summary>
    private static IEnumerable<Cell> CellsOf(BundleSource bundle) => bundle.Cells.Reverse()
        .SelectMany((row, lane) => row.Select((cell, column) => new Cell(column, lane, cell.Tile, cell.Coin)));

    private sealed record Cell(int Column, int Lane, TileType Tile, CoinType Coin)
    {
        public Vector2 Origin => Course.OriginOf(Column, Lane);
    }
}
