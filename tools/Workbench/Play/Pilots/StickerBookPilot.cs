using Morvi.Module.Core;
using Morvi.Module.Popup;
using Morvi.Module.StickerBook.Scripts;
using static Morvi.Module.StickerBook.Scripts.StickerBookEnum;

namespace Quorvan.Workbench.Play.Pilots;

/// <summary>Scrolls to the stickers that are not on the board yet, sticks some of them on, and goes back.</summary>
internal sealed class StickerBookPilot : IPilot
{
    private const int MostStickersPerVisit = 8;
    private const int FramesToHold = 15;
    private const int FramesToMove = 20;

    /// <summary>How far from the middle a slot is within easy reach.</summary>
    private const float Reach = 4.5f;

    private int _stickersTaken;

    public int Progress => _stickersTaken;

    public void Act(Hand hand)
    {
        var book = Scenes.Find<StickerBookManager>()!;
        if (PopupManager.Instance.Top is { } popup)
        {
            hand.Tap(popup.exitButton.ScreenPoint);
        }
        else if (!book.panel.TakesPresses || !UIEvents.CanReach(BackButton))
        {
            hand.Rest(0.2f);
        }
        else if (_stickersTaken == MostStickersPerVisit || !HasFreeSticker(book))
        {
            hand.Tap(BackButton.ScreenPoint);
        }
        else if (book.contents.GetSlotList().FirstOrDefault(IsFreeAndNear) is { } slot)
        {
            _stickersTaken++;
            Carry(hand, slot.Node.Position, PlaceOf(slot.Id), FramesToHold);
        }
        else
        {
            var y = book.contents.Node.Y;
            Carry(hand, new Vector2(Reach, y), new Vector2(-Reach, y), framesToHold: 1);
        }
    }

    private static BackKey BackButton => Scenes.Root.FindBelow<BackKey>()!;

    private static bool HasFreeSticker(StickerBookManager book) =>
        book.stickerDataManager.GetOwnStickerIdList()
            .Exists(id => !book.stickerDataManager.IsAttaced(id, book.panel.mapId));

    private static bool IsFreeAndNear(StickerSlot slot) =>
        slot.state == StickerState.Basic && Math.Abs(slot.Node.X) <= Reach;

    /// <summary>Spreads the stickers evenly over the part of the board that every window shows.</summary>
    private static Vector2 PlaceOf(int id) =>
        new(float.Lerp(-5, 5, id * 0.382f % 1), float.Lerp(-0.2f, 1.8f, id * 0.57f % 1));

    /// <summary>The finger comes to rest before it lifts, so that the strip does not coast on.</summary>
    private static void Carry(Hand hand, Vector2 from, Vector2 to, int framesToHold)
    {
        for (var frame = 1 - framesToHold; frame <= FramesToMove + 1; frame++)
        {
            hand.Hold(Hand.At(Vector2.Lerp(from, to, Math.Clamp((float)frame / FramesToMove, 0, 1))));
        }

        hand.Lift();
        hand.Rest(0.5f);
    }
}
