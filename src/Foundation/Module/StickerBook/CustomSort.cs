using Morvi.Module.Input;

namespace Morvi.Module.StickerBook.Scripts;

/// <summary>Puts the touch target whose own picture is drawn on top first.</summary>
public sealed class CustomSort : IComparer<UserInput>
{
    public int Compare(UserInput? x, UserInput? y) => OrderOf(y).CompareTo(OrderOf(x));

    private static int OrderOf(UserInput? target) => target?.Node.Find<SpriteRenderer>()?.Order ?? 0;
}
