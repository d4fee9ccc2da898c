/*
 * Checks the sticker board as a player uses it: opening a board, dragging stickers out of their
 * slots, moving, resetting and reopening. The tests read two things, the live stickers on the
 * screen and the saved entries, because several rules are about the two agreeing. A wait of zero
 * or a few hundredths after a drag catches the state before the drop has settled, and opening a
 * board again loads it from what was saved.
 */
using Common;
using Morvi.Module.Popup;
using Morvi.Module.Sound;
using static Morvi.Module.StickerBook.Scripts.StickerBookEnum;

namespace Quorvan.Game.Tests;

public sealed class StickerBoardTests : StickerBookTest
{
    private static PopupBase? Popup => PopupManager.Instance.Top;

    [Fact]
    public void PlacesFacingAndStackingSurviveAKill()
    {
        OpenBoard();
        Place(0, -3, 1);
        Place(1, 3, 1);
        Place(2, 0, 0);
        // With no time after the drop, the kill comes at once, so the move has to be saved by the
        // drop itself and not by a later step.
        Carry(new Vector2(-3, 1), new Vector2(-0.2f, 0), secondsAfter: 0);

        KillAndRestart();
        OpenBoard();
        // The sticker moved last must still lie on top, at layer 13 above 10 and 11.
        Assert.Equal([13, 10, 11], Stickers.Select(static sticker => sticker.Layer));
        Assert.Equal([new(-1, 1), new(-1, 1), Vector2.One], Stickers.Select(static sticker => sticker.Node.Scale));
        Assert.Equal(-0.2f, StickerOf(0).Node.X, 0.01f);
        Assert.Equal(StickerState.Used, SlotOf(0).state);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ATouchPicksUpTheStickerOnTop(bool afterARestart)
    {
        OpenBoard();
        // All three lie on one spot, placed in the order 1, 2, 0, so that their stacking differs
        // from their numbers.
        Place(1, 0, 0);
        Place(2, 0, 0);
        Place(0, 0, 0);
        if (afterARestart)
        {
            OpenBoard();
        }

        Carry(Vector2.Zero, new Vector2(-3, 0));
        // The first carry takes sticker 0 to the left, the second takes 2 to the right, and 1
        // stays in the middle. In sticker order this gives -3, 0, 3.
        Carry(Vector2.Zero, new Vector2(3, 0));

        Assert.Equal([-3, 0, 3], Saved().Select(static placed => MathF.Round(placed.position.X)));
    }

    [Fact]
    public void AStickerThatIsStillSwellingIsSavedAtItsOwnSize()
    {
        OpenBoard();
        Place(0, -3, 1);
        // After 0.03 s the dropped sticker is still larger than its own size, which the next line
        // confirms before the test relies on it.
        Carry(SlotOf(1).Node.Position, new Vector2(0, 1), secondsAfter: 0.03f);
        Assert.True(StickerOf(1).Node.Scale.Y > 1);

        // Touching the other sticker causes a save while this one is swelling; the enlarged scale
        // must not get into it.
        Host.Tap(OnScreen(new Vector2(-3, 1)));

        Assert.All(Saved(), static placed => Assert.Equal(1, placed.scale.Y));
    }

    [Fact]
    public void AStickerCannotBeDraggedOffTheScreenWhicheverWayItFaces()
    {
        OpenBoard();
        Place(0, 9, 0);
        Assert.InRange(StickerOf(0).Node.X, 5, 5.6f);

        // The second drag goes to the opposite edge, so the limit is tested on both sides with the
        // same sticker.
        Carry(StickerOf(0).Node.Position, new Vector2(-9, 0));
        Assert.InRange(StickerOf(0).Node.X, -5.6f, -5);
    }

    [Fact]
    public void AStickerDroppedOnAButtonHopsAside()
    {
        OpenBoard();
        var button = Book.panel.blockAreas[2].Node.Position;

        Carry(SlotOf(2).Node.Position, button, secondsAfter: 0);
        // Right after the drop it must cover the button, otherwise the hop would have nothing to
        // prove.
        Assert.True(StickerOf(2).Collider.Contains(button));

        Host.Run(1);
        Assert.False(StickerOf(2).Collider.Contains(button));
        // The saved place has to be the one after the hop, or the sticker would cover the button
        // again when the board is reopened.
        Assert.Equal(StickerOf(2).Node.Position, Assert.Single(Saved()).position.AsVector2());
    }

    [Fact]
    public void AResetClearsOnlyThisBoardAndOnlyWhenConfirmed()
    {
        OpenBoard(2);
        Place(0, 0, 1);
        OpenBoard(1);
        Place(0, 0, 1);

        Press("reset");
        Host.Type(Key.Escape);
        // Being able to drag the sticker shows that Escape closed the question and left the board
        // as it was.
        Carry(new Vector2(0, 1), new Vector2(-2, 1));
        Assert.Equal(-2, Assert.Single(Saved()).position.X, 0.01f);

        Press("reset");
        Host.Tap(((ConfirmPopup)Popup!).confirmButton.ScreenPoint);
        Host.Run(1);
        Assert.Empty(Stickers);
        Assert.Empty(Saved(board: 1));
        Assert.Single(Saved(board: 2));

        // The same sticker can be placed again, so the reset has freed its slot too.
        Place(0, 0, 1);
        Assert.Single(Saved());
    }

    [Fact]
    public void AnotherBoardHasItsOwnMusicAndOutfitsAndIsTheOneToComeBackTo()
    {
        OpenBoard();
        Press("sticker_book");
        var entries = ((Image4Button)Popup!).imageButtons;
        // Choosing the first entry, the board already open, leaves the popup up; the fourth entry
        // then closes it and changes the board.
        Host.Tap(entries[0].button.ScreenPoint);
        Host.Run(2);
        Assert.NotNull(Popup);

        Host.Tap(entries[3].button.ScreenPoint);
        Host.Run(2.5f);
        Assert.Null(Popup);
        Assert.True(Sounds.IsPlaying("bgm_sticker_04"));
        Place(0, 0, 1);
        // Entries and outfits count from 0 while music and board names count from 1, so index 3
        // goes with "04".
        Assert.Same(StickerOf(0).Info.bigs[3], StickerOf(0).Art.Sprite);

        Press("map");
        Host.RunUntil(() => Scenes.ActiveName == GameData.ContentSelect);
        Assert.Equal("StickerMap04", GameData.Instance.lastEnterStickerBook);
    }

    [Fact]
    public void TheFullCollectionIsCelebratedOnce()
    {
        // One short of the full 40, so opening the board must not celebrate yet.
        Own(39);
        OpenBoard();
        Assert.False(Book.completeParticle.Active);

        Own(40);
        GameData.Instance.isHomeToStickerBook = true;
        OpenBoard();
        Assert.True(Sounds.IsPlaying("narr_nilo_collect") && Book.panel.TakesPresses);
        Assert.True(Book.completeParticle.Active);
        // The first celebration is left to finish, so particles seen after the next opening could
        // only come from a second one.
        Host.RunUntil(() => !Book.completeParticle.FindAll<Particles>().Exists(static effect => effect.IsPlaying));

        OpenBoard(2);
        Assert.False(Book.completeParticle.Active);
        Assert.True(Sounds.IsPlaying("narr_nilo_sticker"));
    }
}
