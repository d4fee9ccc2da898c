/*
 * Checks the data that stages and boss battles are built from, without playing any of it. One test
 * compares the baked tables with their snapshots, another compares the generated tile tables with
 * the bundle sources, and the others hold stage weights, item schedules, jelly positions, boss
 * patterns and obstacle pictures to their limits. The stage test takes its worlds from a shared
 * list and passes each stage to a helper once per difficulty, so a new stage is covered only when
 * it is added to that list.
 */
using System.Globalization;
using Generated.Scripts;
using Quorvan.Data.Tables;
using Quorvan.Scripts;
using Quorvan.Scripts.Map;
using Quorvan.Workbench;
using Quorvan_Boss_City;
using Quorvan_Boss_Desert;
using Quorvan_Boss_Ocean;
using Quorvan_Boss_SnowLand;
using Quorvan_Boss_Space;
using Quorvan_Boss_ThemePark;
using Quorvan_Map;

namespace Quorvan.Game.Tests;

public sealed class LevelContentTests : GameTest
{
    /// <summary>
    /// Applies to the keys ending in _1 in whichever world, while the normal count differs from
    /// world to world.
    /// </summary>
    private const int BundlesOfAHardStage = 21;

    /// <summary>Each world's stages, and how many bundles one of them has in normal play.</summary>
    public static TheoryData<string, string, int> Worlds => new()
    {
        { "city", "park market center", 4 },
        { "ocean", "resort beach deepsea", 8 },
        { "themepark", "playzone safari ghosthouse", 11 },
        { "snowland", "village mountain cave", 16 },
        { "desert", "plain town ruins", 18 },
        { "space", "aisle lab cabin", 21 },
    };

    [Fact]
    public void TheSnapshotsAreBakedFromTheirSources() => Assert.All(TableBaker.Bake(), snapshot =>
        Assert.True(snapshot.Value == SnapshotReader.Read(snapshot.Key), "Run the Workbench's 'tables'."));

    [Fact]
    public void TheTileTablesGiveTheGameTheBundlesAsTheyWereWritten()
    {
        // The tables are joined from 0 to 6 and compared as one sequence, so their order here has
        // to follow the order in which the bundles are read.
        IReadOnlyList<ITileRow>[] tables =
        [
            tilediff_0.GetList(), tilediff_1.GetList(), tilediff_2.GetList(), tilediff_3.GetList(),
            tilediff_4.GetList(), tilediff_5.GetList(), tilediff_6.GetList(),
        ];

        Assert.Equal(
            BundleSource.ReadAll().SelectMany(bundle => bundle.Cells),
            tables.SelectMany(table => table).Select(row => new[] { row.Cell(0), row.Cell(1), row.Cell(2) }));
    }

    [Theory]
    [MemberData(nameof(Worlds))]
    public void EveryStageHasFullWeightsItemsThatComeUpAndAPictureInJelly(string world, string stages, int bundles)
    {
        foreach (var stage in stages.Split(' '))
        {
            // For "city" and "park" the keys are city_park_0, with 4 bundles, and city_park_1,
            // with 21.
            CheckStage($"{world}_{stage}_0", bundles);
            CheckStage($"{world}_{stage}_1", BundlesOfAHardStage);
            Assert.All(
                JellyLayouts.CommonBonus.Append(JellyLayouts.StageBonus(stage)).SelectMany(group => group.Spots),
                spot => Assert.InRange(spot.Position.X, 0, JellyLayouts.BonusLength));
        }
    }

    /// <summary>
    /// The limits pair with the rows by position, and one limit serves both difficulties: the
    /// second City row must have a Num of exactly 1 in normal and in hard play.
    /// </summary>
    [Fact]
    public void EveryBossHasFourPatternsWithinWhatItsArenaHolds()
    {
        (IReadOnlyList<IBossRow> Rows, int[] MostOfEach)[] bosses =
        [
            (City_Boss.GetList(), [4, 1, 11, 2]),
            (Ocean_Boss.GetList(), [59, 4, 1, 8]),
            (ThemePark_Boss.GetList(), [8, 8, 6, 1]),
            (SnowLand_Boss.GetList(), [59, 1, 8, 1]),
            (Desert_Boss.GetList(), [1, 1, 8, 1]),
            (Space_Boss.GetList(), [4, 1, 1, 12]),
        ];

        Assert.All(bosses, boss =>
        {
            // The count is checked first because Zip stops at the shorter side and would pass over
            // a missing or surplus row.
            Assert.Equal(4, boss.Rows.Count);
            foreach (var (row, most) in boss.Rows.Zip(boss.MostOfEach))
            {
                Assert.All([row.Tuning(isHard: false), row.Tuning(isHard: true)], tuning =>
                {
                    Assert.InRange(tuning.Num, 1, most);
                    Assert.True(tuning is { Hp: > 0, Speed: > 0, WaitDur: > 0, ItemTerm: > 0 });
                });
            }
        });
    }

    [Theory]
    [InlineData("jump", TileType.FixJump)]
    [InlineData("1track", TileType.ObjectMove)]
    [InlineData("villain", TileType.LiveMove)]
    [InlineData("2track", TileType.Big)]
    [InlineData("up", TileType.Top)]
    [InlineData("bottom", TileType.Bottom)]
    public void NoObstacleIsDrawnLargerThanTheBundlesAllowFor(string kind, TileType tile)
    {
        var art = Content.PathOf("art");
        // The kind is a part of the file name, as in *_jump_SkeletonData.rig, and only files whose
        // immediate folder begins with "game" count.
        var files = Directory.GetFiles(art, $"*_{kind}_SkeletonData.rig", SearchOption.AllDirectories)
            .Where(file => Path.GetFileName(Path.GetDirectoryName(file))!.StartsWith("game", StringComparison.Ordinal));
        var allowed = ObstacleMeasures.On(tile)!.Picture;

        // Assert.All passes on an empty list, so a renamed folder or file pattern would otherwise
        // go unnoticed.
        Assert.NotEmpty(files);
        Assert.All(files, file =>
        {
            var path = Path.ChangeExtension(Path.GetRelativePath(art, file), null);
            var size = Scenes.Root.AddChild(kind).Add(new Rig(path)).LocalBounds.Size;
            Assert.True(size.X <= allowed.X && size.Y <= allowed.Y, $"{size} is larger than {allowed}");
        });
    }

    private static void CheckStage(string key, int bundles)
    {
        Assert.Equal(100, MapDiffData.GetDictionary()[key].Weights().Sum());

        // Bundle numbers start at 1 and must rise strictly. With 4 bundles, "3,H,4,M" passes,
        // while in "3,H,3,M" the second 3 falls outside the range 4 to 4.
        var previous = 0;
        // Numbers and letters alternate, so each chunk is one pair; a number left without its
        // letter fails when the second element is read.
        foreach (var entry in ItemData.GetDictionary()[key].itemDatas!.Split(',').Chunk(2))
        {
            var bundle = int.Parse(entry[0], CultureInfo.InvariantCulture);
            Assert.InRange(bundle, previous + 1, bundles);
            // The match is case-sensitive and allows no spaces, so neither "h" nor " H" passes.
            Assert.Matches("^[HBMSG]$", entry[1]);
            previous = bundle;
        }
    }
}
