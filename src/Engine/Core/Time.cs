namespace Morvi.Engine;

/// <summary>The game's clocks. They move only when the host steps a frame.</summary>
public static class Time
{
    /// <summary>After a hitch the game slows down instead of leaping ahead.</summary>
    public const float LongestFrame = 0.05f;

    static Time() => Statics.OnReset(() => (Scale, Delta, UnscaledDelta, Now, Unscaled, Frame) = (1, 0, 0, 0, 0, 0));

    /// <summary>How fast game time runs; 0 pauses it.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>This frame's length in game seconds.</summary>
    public static float Delta { get; private set; }

    /// <summary>This frame's length in real seconds.</summary>
    public static float UnscaledDelta { get; private set; }

    /// <summary>Game seconds since the start.</summary>
    public static double Now { get; private set; }

    /// <summary>Real seconds since the start.</summary>
    public static double Unscaled { get; private set; }

    public static long Frame { get; private set; }

    public static DateTimeOffset Date => Platform.Host.Date;

    internal static void Advance(float seconds)
    {
        Frame++;
        UnscaledDelta = seconds;
        Unscaled += seconds;
        Delta = Math.Min(seconds * Scale, LongestFrame);
        Now += Delta;
    }
}
