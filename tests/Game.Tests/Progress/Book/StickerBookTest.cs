/*
 * Gives sticker book tests their lookups and gestures: the book, its slots and stickers as they
 * are in the running scene, and drags and taps made through the pointer. A board has to be open
 * first, because the lookups search the loaded scene afresh at each use and keep nothing between
 * calls. The gestures run the host's frames themselves, so a test can assert as soon as they
 * return.
 */
using Morvi.Module.StickerBook.Scripts;

namespace Quorvan.Game.Tests;

/// <summary>The steps of a child with the sticker book.</summary>
public abstract class StickerBookTest : SideTripTest
{
    protected static StickerBookManager Book => Scenes.Find<StickerBookManager>()!;
    protected static IReadOnlyList<StickerSlot> Slots => Book.contents.GetSlotList();
    protected static List<Sticker> Stickers => Scenes.FindAll<Sticker>();

    protected static StickerSlot SlotOf(int id) => Slots.Single(slot => slot.Id == id);

    protected static Sticker StickerOf(int id) => Stickers.Single(sticker => sticker.Info.id == id);

    protected static List<StickerBoard.MapStickerData> Saved(int board = 1) =>
        Book.stickerDataManager.GetAttachedStickerByMap(board);

    protected static void Own(int count)
    {
        // Acquires ids 0 to count - 1, so a count of 4 gives 0, 1, 2 and 3.
        var keeper = new StickerDataManager { stickerResourceData = StickerResourceData.Load() };
        for (var id = 0; id < count; id++)
        {
            keeper.Acquire(id);
        }
    }

    /// <summary>Opens a board with the starting stickers, and waits for the white cover to go.</summary>
    protected void OpenBoard(int number = 1)
    {
        Own(StickerResourceData.StartingCount);
        Open($"StickerMap0{number}");
        Host.Run(1.1f);
    }

    /// <summary>Holds a point, drags it along, rests and lets go.</summary>
    protected void Carry(Vector2 from, Vector2 to, float secondsAfter = 1)
    {
        const int frames = 10;
        Pointer.Press(OnScreen(from));
        Host.Run(0.2f);
        for (var frame = 1; frame <= frames; frame++)
        {
            // The tenth move ends exactly on the target, so the release after it adds no jump of
            // its own.
            Pointer.Move(OnScreen(Vector2.Lerp(from, to, (float)frame / frames)));
            Host.Step();
        }

        Host.Step();
        Pointer.Release(OnScreen(to));
        Host.Step();
        Host.Run(secondsAfter);
    }

    protected void Place(int id, float x, float y) => Carry(SlotOf(id).Node.Position, new Vector2(x, y));

    protected void Press(string button)
    {
        Host.Tap(Scenes.Root.FindNode(button)!.ScreenPoint);
        Host.Run(1);
    }
}
