using System.Diagnostics;
using static SDL.SDL3;

namespace Quorvan.Desktop.Sdl;

/// <summary>Measures the frames, and sleeps off what is left of one when the display does not make it wait.</summary>
internal sealed class FrameClock
{
    // A working vsync must always be the later of the two, or the sleep would make it miss the display.
    private const double ShareOfPeriodWithVsync = 0.9;

    private long _frameStart = Stopwatch.GetTimestamp();

    /// <summary>Starts a frame and returns the seconds since the last one started.</summary>
    public float StartFrame()
    {
        var previous = _frameStart;
        _frameStart = Stopwatch.GetTimestamp();
        return (float)Stopwatch.GetElapsedTime(previous, _frameStart).TotalSeconds;
    }

    public void FinishFrame(float refreshRate, bool hasVsync)
    {
        var rate = Math.Min(refreshRate, Display.TargetFrameRate ?? refreshRate);
        var period = TimeSpan.FromSeconds((hasVsync ? ShareOfPeriodWithVsync : 1) / rate);
        var rest = period - Stopwatch.GetElapsedTime(_frameStart);
        if (rest > TimeSpan.Zero)
        {
            SDL_DelayNS((ulong)rest.TotalNanoseconds);
        }
    }
}
