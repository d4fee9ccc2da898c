using SDL;
using static SDL.SDL3;

namespace Quorvan.Desktop;

/// <summary>
/// Tells of a failure to start in a box of the system's own, for a game started from a desktop where nobody reads
/// the console.
/// </summary>
public static class FailureBox
{
    public static unsafe void Show(string message)
    {
        // A box that cannot be shown leaves the console's line as the only word of it, which is all there was before.
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, "Quorvan", message, null);
    }
}
