/*
 * Marks one picture button as chosen and raises its index, through the same method whether a click
 * or Check picks it.
 */
namespace Morvi.Module.Popup;

/// <summary>Lets one of several pictures be chosen.</summary>
public sealed class Image4Button : PopupBase
{
    public readonly Signal<int> onClickButton = new();

    public required ImageButton[] imageButtons;

    /// <summary>Does what a click on this entry does.</summary>
    public void Check(int mapIndex) => OnClickImageButton(mapIndex);

    public void OnClickImageButton(int index)
    {
        foreach (var (entryIndex, entry) in imageButtons.Index())
        {
            // An index that matches no entry clears the marks of them all, and is still raised
            // below.
            entry.dim.Node.Active = entry.check.Node.Active = entryIndex == index;
        }

        onClickButton.Raise(index);
    }

    protected override void OnStart()
    {
        base.OnStart();
        foreach (var (index, entry) in imageButtons.Index())
        {
            entry.button.Clicked.Add(() => OnClickImageButton(index));
        }
    }
}
