using SDL;
using static SDL.SDL3;

namespace Quorvan.Desktop.Sdl;

/// <summary>What the operating system knows of the player, and its browser.</summary>
internal static unsafe class Machine
{
    /// <summary>The usual place for a game's files, made if need be.</summary>
    public static string DataFolder
    {
        get
        {
            return SDL_GetPrefPath("Morvi", "Quorvan")
                ?? throw new LaunchException($"There is no data folder; name one with --data-dir: {SDL_GetError()}");
        }
    }

    public static string Language
    {
        get
        {
            int count;
            var locales = SDL_GetPreferredLocales(&count);
            var language = locales == null || count == 0
                ? Languages.Unknown
                : Languages.OfLocale(PtrToStringUTF8(locales[0]->language), PtrToStringUTF8(locales[0]->country));
            SDL_free(locales);
            return language;
        }
    }

    /// <summary>SDL hands the address to the system as one argument, never through a shell.</summary>
    public static void OpenInBrowser(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
        {
            Log.Warning($"Cannot open {address.AbsoluteUri}: {SDL_GetError()}");
        }
    }
}
