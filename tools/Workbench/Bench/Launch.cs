/*
 * Times a program by starting it as a separate process and polling its log until the line for the
 * first frame appears. The game and the bare window go through the same steps, so their figures
 * can be compared. Each try gets its own temporary folder, and one failed try ends the whole
 * measurement with an exception.
 */
using System.Diagnostics;
using Quorvan.Desktop;

namespace Quorvan.Workbench.Bench;

/// <summary>A program's way from being started to its first frame: the best of three.</summary>
internal sealed record Launch(double Seconds, double Megabytes)
{
    private const int Tries = 3;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    public static Launch OfGame() => Best(typeof(DesktopHost), folder => ["--data-dir", folder, "--size", "1280x720"]);

    public static Launch OfBareWindow() => Best(typeof(Launch), folder => [BareWindowVerb.Word, folder]);

    /// <summary>
    /// The fastest try wins as a whole, so the megabytes belong to that try and are not the lowest
    /// of the three.
    /// </summary>
    private static Launch Best(Type program, Func<string, string[]> arguments) =>
        Enumerable.Range(0, Tries).Select(_ => Measure(program, arguments)).MinBy(launch => launch.Seconds)!;

    private static Launch Measure(Type program, Func<string, string[]> arguments)
    {
        var folder = Directory.CreateTempSubdirectory();
        var clock = Stopwatch.StartNew();
        using var process = Process.Start("dotnet", [program.Assembly.Location, .. arguments(folder.FullName)]);
        try
        {
            while (!HasShownAFrame(Path.Combine(folder.FullName, "game.log")))
            {
                if (process.HasExited || clock.Elapsed > Patience)
                {
                    throw new VerbException($"{program.Assembly.GetName().Name} showed no frame");
                }

                // The pause keeps the polling from taking processor time from the program, and
                // adds about 2 ms or more of uncertainty.
                Thread.Sleep(2);
            }

            return new Launch(clock.Elapsed.TotalSeconds, process.WorkingSet64 / 1e6);
        }
        finally
        {
            // Both programs would run on after their first frame. Waiting for the exit lets go of
            // the log before its folder is deleted.
            process.Kill();
            process.WaitForExit();
            folder.Delete(recursive: true);
        }
    }

    private static bool HasShownAFrame(string log)
    {
        if (!File.Exists(log))
        {
            return false;
        }

        // The program may still be writing, so the log is opened with write sharing; a log without
        // the line yet just means another round.
        using var reader = new StreamReader(File.Open(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd().Contains(DesktopHost.FirstFrameLine, StringComparison.Ordinal);
    }
}
