/*
 * Checks the endless strip of forty sticker slots: what it shows at first, how it coasts, when a
 * slot gives up its sticker and how a sticker comes back. The tests act through the gestures of
 * the base class, then compare the slot's state with the stickers in the scene and the list saved
 * for the board.
 */
using Common;
using static Morvi.Module.StickerBook.Scripts.StickerBookEnum;

namespace Quorvan.Game.Tests;

public sealed class StickerStripTests : StickerBookTest
{
    private static Node Strip => Book.contents.Node;

    [Fact]
    public void TheStripBeginsWithTheFirstStickerInTheMiddle()
    {
        OpenBoard();

        var shown = Slots.Where(static slot => Math.Abs(slot.Node.X) < 6.4f).ToList();
        // Slots lie 1.54 apart, so four on either side of the middle fit (4 x 1.54 = 6.16) and a
        // fifth at 7.7 does not. Left of slot 0 the ring goes on with 39.
        Assert.Equal([36, 37, 38, 39, 0, 1, 2, 3, 4], shown.Select(static slot => slot.Id));
        Assert.Equal([0, 1, 2, 3], shown.Where(static slot => slot.state == StickerState.Basic).Select(slot => slot.Id));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void AFlungStripCoastsToAStopAndNeverRunsOut(int direction)
    {
        OpenBoard();
        for (var fling = 0; fling < 4; fling++)
        {
            Host.Drag(OnScreen(new Vector2(0, Strip.Y)), OnScreen(new Vector2(4 * direction, Strip.Y)), 0.1f);
            var released = Strip.X;
            Host.Run(1);
            // Multiplying by the direction lets one range serve both ways.
            Assert.InRange((Strip.X - released) * direction, 15, 30);
        }

        var rest = Strip.X;
        Host.Run(1);
        Assert.Equal(rest, Strip.X);
        Assert.Empty(Stickers);
        Assert.True(Slots[0].Node.X < -8 && Slots[^1].Node.X > 8);
        // The distance from the strip in slots, wrapped to 0..39, must be the id. C# keeps the
        // sign in a remainder, hence the added 40: three places to the left is -3, then 37.
        Assert.All(Slots, slot => Assert.Equal((((int)MathF.Round((slot.Node.X - rest) / 1.54f) % 40) + 40) % 40, slot.Id));
        Assert.All(Slots, slot => Assert.Equal(slot.Id < 4, slot.state == StickerState.Basic));
    }

    [Fact]
    public void AQuickPullUpwardTakesTheStickerOutAndKeepsItAtThePointer()
    {
        OpenBoard();
        var slot = SlotOf(1).Node.Position;

        Host.Drag(OnScreen(slot), OnScreen(slot + new Vector2(0.1f, 5)), 0.15f);

        Assert.Equal(StickerState.Used, SlotOf(1).state);
        Assert.InRange(Assert.Single(Saved()).position.Y - slot.Y, 4, 5);
    }

    [Fact]
    public void OnlyAFreeSlotGivesASticker()
    {
        OpenBoard();
        Place(0, 0, 1);

        Place(0, 0, 2);
        // Slot 39 is in view at -1.54, but its sticker is not owned.
        Place(39, -1.5f, 2);

        Assert.Single(Stickers);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AStickerDroppedOnTheStripFliesBackToItsSlot(bool wasPlaced)
    {
        OpenBoard();
        if (wasPlaced)
        {
            Place(2, 0, 1);
        }

        // The short wait ends while the sticker is still flying, when the panel must refuse input.
        Carry(wasPlaced ? new Vector2(0, 1) : SlotOf(2).Node.Position, new Vector2(-4, -2.5f), secondsAfter: 0.2f);
        Assert.False(Book.panel.interactable);

        Host.Run(1);
        Assert.True(Book.panel.interactable);
        Assert.Empty(Stickers);
        Assert.Empty(Saved());
        Assert.Equal(StickerState.Basic, SlotOf(2).state);
        // Slot 2 began at 3.08, so the strip has scrolled to bring it to the middle.
        Assert.Equal(0, SlotOf(2).Node.X, 0.01f);
    }

    [Fact]
    public void ComingFromTheMapTheStripShowsHowItSlidesAndIgnoresTouchesMeanwhile()
    {
        // Set before the board opens, since the slide is already under way when OpenBoard returns.
        GameData.Instance.isHomeToStickerBook = true;
        OpenBoard();
        Assert.True(Strip.X < -1);

        Place(1, 0, 1);
        Host.RunUntil(() => Book.panel.TakesPresses);
        Assert.Empty(Stickers);
        Assert.Equal(0, Strip.X);
    }
}
