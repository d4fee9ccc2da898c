/*
 * Raises Clicked for each click that Control passes on, which it does only while Interactable is
 * set.
 */
namespace Morvi.Engine;

/// <summary>A plain button.</summary>
public sealed class Button : Control
{
    public Signal Clicked { get; } = new();

    protected override void Click(PointerEvent pointer) => Clicked.Raise();
}
