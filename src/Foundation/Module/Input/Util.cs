namespace Morvi.Module.Input;

/// <summary>Whether a press belongs to the interface rather than the world.</summary>
public static class Util
{
    public static bool IsMouseOverUI() => UIEvents.IsPointerOverUI;

    /// <summary>
    /// Multi-touch is off: the first finger is the pointer, and any other index stands for the mouse.
    /// </summary>
    public static bool IsTouchOverUI(int touchIndex) => IsMouseOverUI();
}
