namespace Morvi.Module.StickerBook.Scripts;

/// <summary>The table of all stickers. A sticker's id is its index.</summary>
public sealed class StickerResourceData
{
    /// <summary>Everyone owns the first stickers, which have a picture for each board and are never a reward.</summary>
    public const int StartingCount = 4;

    public const int BoardCount = 6;
    public const string SlotSheet = "Reward/Sticker";
    public const string BigSheet = "Reward/Big";
    public const string RewardSheet = "Reward/LobbyPopSticker";

    public Info[] datas = [];

    /// <summary>The game's table, from the pictures of its three sheets in their order.</summary>
    public static StickerResourceData Load()
    {
        var table = new StickerResourceData();
        table.LoadSlotPictures();
        table.LoadBigPictures();
        table.LoadRewardPictures();
        foreach (var (id, bigs) in Assets.Sheet(BigSheet).Sprites.Chunk(BoardCount).Take(StartingCount).Index())
        {
            table.datas[id].bigs = bigs;
        }

        return table;
    }

    /// <summary>Makes the entries anew. A picture's name ends in the sticker's name, its number and the kind.</summary>
    public void LoadSlotPictures()
    {
        var entries = new List<Info>();
        var lastNumber = "";
        foreach (var sprite in Assets.Sheet(SlotSheet).Sprites)
        {
            if (sprite.Name.Split('_') is not [_, _, _, _, var name, var number, var kind, ..])
            {
                continue;
            }

            if (number != lastNumber)
            {
                entries.Add(new Info { id = entries.Count, name = name + number });
                lastNumber = number;
            }

            var entry = entries[^1];
            entry.basic = kind == "basic" ? sprite : entry.basic;
            entry.used = kind == "use" ? sprite : entry.used;
            entry.empty = kind == "empty" ? sprite : entry.empty;
        }

        datas = [.. entries];
    }

    /// <summary>Gives every sticker that can be won its picture for the boards.</summary>
    public void LoadBigPictures()
    {
        var sprites = Assets.Sheet(BigSheet).Sprites.Skip(StartingCount * BoardCount);
        foreach (var (entry, sprite) in datas.Skip(StartingCount).Zip(sprites))
        {
            entry.bigs = [sprite];
        }
    }

    /// <summary>Gives every sticker that can be won the picture that comes out of the treasure box.</summary>
    public void LoadRewardPictures()
    {
        foreach (var (entry, sprite) in datas.Skip(StartingCount).Zip(Assets.Sheet(RewardSheet).Sprites))
        {
            entry.reward = sprite;
        }
    }

    /// <summary>One sticker.</summary>
    public sealed class Info
    {
        public int id;
        public string name = "";

        // The slot's pictures: to be had, on the board, and not yet won.
        public Sprite? basic;
        public Sprite? used;
        public Sprite? empty;

        /// <summary>As it is on a board.</summary>
        public Sprite[] bigs = [];

        public Sprite? reward;

        /// <summary>How far the polygon that it is touched by may stray from its outline.</summary>
        public float polygonTolerance = 0.03f;
    }
}
