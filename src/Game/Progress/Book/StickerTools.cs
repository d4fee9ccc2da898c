/*
 * Adds a button that shows and hides a grid of test controls for the sticker book. The grid holds
 * an id field and a button for each caption, and a press calls the matching method of the book.
 * Those methods take no arguments, so the book is given the field itself.
 */
using Morvi.Module.StickerBook.Scripts;
using Quorvan.Scripts.UI;

namespace Quorvan.Scripts.StickerBook;

/// <summary>The developers' controls of the sticker book, folded away behind one button.</summary>
public static class StickerTools
{
    private static readonly Vector2 ControlSize = new(220, 48);

    public static void AddStickerTools(this Canvas hud, StickerBookManager book)
    {
        // The field and the eight buttons make nine controls, which fill three rows of three.
        var tools = hud.AddRect("Tools").AsGrid(columns: 3, spacing: 8).Anchor(Anchor.TopLeft, Hud.Margin, -80).Hidden();
        hud.AddTextButton("Tools", () => tools.Node.Active = !tools.Node.Active)
            .Sized(ControlSize.X / 2, ControlSize.Y)
            .Anchor(Anchor.TopLeft, Hud.Margin, -Hud.Margin);

        book.stickerIdInput = tools.AddTextField("Sticker", "Sticker id").Sized(ControlSize);
        (string Caption, Action OnClick)[] buttons =
        [
            ("Acquire", book.AcqurieStickerById),
            ("Take away", book.DeleteOwnItemById),
            ("Acquire all", book.AcquireAllSticker),
            ("Log owned", book.ShowOwnStickerList),
            ("Erase all progress", book.DeletePlayerPrefabsAll),
            ("Read slots", book.LoadAutoResourceData),
            ("Read big", book.LoadAutoResourceBigData),
            ("Read rewards", book.LoadAutoResourceGetData),
        ];
        foreach (var (caption, onClick) in buttons)
        {
            tools.AddTextButton(caption, onClick).Sized(ControlSize);
        }
    }
}
