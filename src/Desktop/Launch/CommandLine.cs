/*
 * Turns the arguments into LaunchOptions, runs the given play action with them and returns the
 * exit code. Parse takes words from a queue, left to right, and replaces the options record at
 * each option, while the To helpers check the values. A LaunchException or DataFolderException
 * becomes a line on the console and exit code 1; other exceptions pass through Run.
 */
using System.Globalization;
using SkiaSharp;

namespace Quorvan.Desktop;

/// <summary>Reads the executable's arguments, and turns a failure to start into one line and an exit code.</summary>
public static class CommandLine
{
    private const int SmallestSide = 200;
    private const int LargestSide = 8192;

    private const string Usage = """
        Usage: Quorvan [OPTION]...

          --data-dir DIR    where the saved game and game.log are kept
          --language NAME   the language's English name, such as Korean; else the system's
          --size WxH        the size of the window
          --server URL      a server to call in place of the built-in one
          --probe URL       the address that shows whether the network works
          --debug           behave as a debug build
          --scene NAME      with --debug, the scene to start in

        F11 switches full screen on and off; Escape goes back.
        """;

    public static int Run(string[] arguments, Action<LaunchOptions> play)
    {
        // Matches only when it is the sole argument.
        if (arguments is ["--help" or "-h"])
        {
            Console.WriteLine(Usage);
            return 0;
        }

        try
        {
            play(Parse(arguments));
            return 0;
        }
        catch (Exception error) when (error is LaunchException or DataFolderException)
        {
            Console.Error.WriteLine($"Quorvan: {error.Message}");
            if (OperatingSystem.IsWindows())
            {
                // A Windows build has no console of its own.
                FailureBox.Show(error.Message);
            }

            return 1;
        }
    }

    /// <exception cref="LaunchException">An option is unknown, or its value is missing or wrong.</exception>
    public static LaunchOptions Parse(IEnumerable<string> arguments)
    {
        var rest = new Queue<string>(arguments);
        var options = new LaunchOptions();
        while (rest.TryDequeue(out var name))
        {
            // A repeated option replaces the earlier value. The server address loses its trailing
            // slashes, while the probe address stays as typed.
            options = name switch
            {
                "--data-dir" => options with { DataDir = TakeValue(name) },
                "--language" => options with { Language = ToLanguage(TakeValue(name)) },
                "--size" => options with { Size = ToSize(TakeValue(name)) },
                "--server" => options with { Server = ToAddress(TakeValue(name)).TrimEnd('/') },
                "--probe" => options with { Probe = ToAddress(TakeValue(name)) },
                "--debug" => options with { IsDebug = true },
                "--scene" => options with { Scene = TakeValue(name) },
                _ => throw new LaunchException($"Unknown option '{name}'; --help lists the known ones."),
            };
        }

        // Checked after the loop, so --debug may stand before or after --scene.
        return options is { Scene: not null, IsDebug: false }
            ? throw new LaunchException("--scene needs --debug.")
            : options;

        string TakeValue(string option)
        {
            // A word that starts with two dashes counts as the next option, so "--data-dir
            // --debug" fails for want of a value instead of using a folder named "--debug".
            return rest.TryDequeue(out var value) && !value.StartsWith("--", StringComparison.Ordinal)
                ? value
                : throw new LaunchException($"{option} needs a value.");
        }
    }

    private static string ToLanguage(string text)
    {
        // Find takes names and not codes: "korean" becomes "Korean", but "ko" is refused.
        return Languages.Find(text)
            ?? throw new LaunchException($"'{text}' is not a language such as English, Korean or ChineseSimplified.");
    }

    private static SKSizeI ToSize(string text)
    {
        // The pattern needs exactly two sides, neither null. "1280x720" gives 1280 and 720, while
        // "1280", "1280x720x2" and "100x720" all fail, the last because 100 is below SmallestSide.
        return text.Split('x').Select(ToSide).ToArray() is [{ } width, { } height]
            ? new SKSizeI(width, height)
            : throw new LaunchException(
                $"'{text}' is not a size such as 1280x720, with sides from {SmallestSide} to {LargestSide}.");
    }

    private static int? ToSide(string text)
    {
        // Text that is no number, or one too large for an int, makes TryParse return false, so it
        // ends as null like a side out of range.
        var isNumber = int.TryParse(text, CultureInfo.InvariantCulture, out var side);
        return isNumber && side is >= SmallestSide and <= LargestSide ? side : null;
    }

    private static string ToAddress(string text)
    {
        // Parsing serves only as the test; the text itself is handed back.
        return WebAddress.Parse(text) != null
            ? text
            : throw new LaunchException($"'{text}' is not an http or https address.");
    }
}
