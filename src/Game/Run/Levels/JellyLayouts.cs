namespace Quorvan.Scripts.Map;

/// <summary>Where the jelly goes, on tiles and in the bonus tunnels. The pictures are in content/tables.</summary>
public static class JellyLayouts
{
    /// <summary>The length of every bonus group, which lies to the right of its origin.</summary>
    public const float BonusLength = RunGrid.BundleWidth;

    /// <summary>The world y at which a bonus group is made.</summary>
    public const float BonusY = -4.44f;

    /// <summary>The height of a picture's last row above the walking surface.</summary>
    private const float FirstRow = 0.6f;

    private const float RowHeight = 0.5f;
    private const float PatternCell = RunGrid.TileWidth / 8;
    private const float BonusCell = 0.52f;

    /// <summary>The patterns, around the origin of their tile. Their kind is the name of their coin type.</summary>
    public static IReadOnlyList<JellyPicture> Patterns =>
        field ??= Read("tables/patterns.txt", PatternCell, new Vector2(0, RunGrid.Surface));

    /// <summary>The bonus groups that all stages share.</summary>
    public static IReadOnlyList<JellyPicture> CommonBonus => field ??= [.. Bonus.Where(it => it.Kind == "common")];

    private static IReadOnlyList<JellyPicture> Bonus =>
        field ??= Read("tables/bonus.txt", BonusCell, new Vector2(BonusLength / 2, RunGrid.FloorY - BonusY));

    private static Dictionary<CoinType, JellyPicture> ByCoin =>
        field ??= Patterns.ToDictionary(pattern => Enum.Parse<CoinType>(pattern.Kind));

    /// <summary>The jelly of a tile, around the tile's origin.</summary>
    public static IReadOnlyList<JellySpot> Pattern(CoinType coin) => coin == CoinType.Empty ? [] : ByCoin[coin].Spots;

    /// <summary>A stage's own bonus group, by the stage's lower-case name.</summary>
    public static JellyPicture StageBonus(string stage) => Bonus.Single(it => it.Kind == "stage" && it.Name == stage);

    private static List<JellyPicture> Read(string file, float cellWidth, Vector2 ground) =>
    [
        .. TextBlock.ReadAll(file).Select(block => block.Head is [var kind, var name]
            ? new JellyPicture(kind, name, [.. SpotsOf(block, cellWidth, ground)])
            : throw block.Fault("a picture is headed by a kind and a name")),
    ];

    private static IEnumerable<JellySpot> SpotsOf(TextBlock block, float cellWidth, Vector2 ground)
    {
        foreach (var (row, cells) in block.Rows.Index())
        {
            var y = FirstRow + (block.Rows.Count - 1 - row) * RowHeight;
            foreach (var (column, cell) in cells.Index().Where(it => it.Item != "."))
            {
                var size = cell switch
                {
                    "o" => JellySize.Small,
                    "O" => JellySize.Middle,
                    "@" => JellySize.Big,
                    _ => throw block.Fault($"'{cell}' is not a jelly"),
                };
                var x = (column - (cells.Length - 1) / 2f) * cellWidth;
                yield return new JellySpot(size, ground + new Vector2(x, y));
            }
        }
    }
}
