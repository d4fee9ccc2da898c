using Morvi.Module.StickerBook.Scripts;
using Quorvan.Scripts;
using Quorvan.Scripts.ContentSelect;

namespace Quorvan.Workbench.Play;

/// <summary>Everything that a child has earned and would be sad to lose, as the game reads it from its save.</summary>
internal sealed record Keepsakes(
    int WorldsCleared, int Heroes, bool IsHardOpen, int Coins, string Costumes, string Stickers, string Boards)
{
    /// <summary>Reads them on the world map, whose sticker keeper knows every sticker.</summary>
    public static Keepsakes Read()
    {
        var stickers = Scenes.Find<ContentSelectScene>()?.stickerDataManager
            ?? throw new VerbException($"the save can only be read on the world map, not in '{Scenes.ActiveName}'");
        var game = GameManager.Instance;
        var heroes = Enum.GetValues<EHeroKind>();
        var costumes = heroes.Select(hero => string.Concat(
            Enumerable.Range(0, GameManager.CostumeCount).Select(costume => game.GetHeroTypeNum(hero, costume)))
            + $" wearing {game.GetHeroCurrTypeNum(hero)}");
        var boards = StickerBookManager.SceneNames.Select((_, board) =>
            string.Join(' ', stickers.GetAttachedStickerByMap(board)));
        return new Keepsakes(
            Prefs.GetInt(GameManager._clearMapIndex),
            Prefs.GetInt(GameManager._heroNum),
            Prefs.Has(GameManager.ClearSpaceBossKey),
            game.GetCoinQuantity(),
            string.Join(", ", costumes),
            string.Join(' ', stickers.GetOwnStickerIdList()),
            string.Join(" | ", boards));
    }

    /// <summary>
    /// Starts afresh from the disk, as after the app was closed, and fails unless the save holds all that the
    /// campaign has won.
    /// </summary>
    public static void CheckKept(Flight flight, string folder)
    {
        var before = Read();
        DataFolder.Close();
        DataFolder.Open(folder);
        var after = Read();
        if (after != before)
        {
            throw new VerbException($"the save lost progress:\n  played: {before}\n  reread: {after}");
        }

        var owned = after.Stickers.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(int.Parse);
        var missing = flight.StickersWon.Except(owned).ToList();
        var isAll = after is { WorldsCleared: GameManager.WorldCount, IsHardOpen: true }
            && after.Heroes == Enum.GetValues<EHeroKind>().Length;
        if (!isAll || missing.Count > 0)
        {
            throw new VerbException(
                $"the campaign should have left every world cleared, every hero, hard mode open and the stickers "
                + $"[{string.Join(' ', flight.StickersWon)}], but the save holds {after}");
        }
    }
}
