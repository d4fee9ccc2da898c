namespace Morvi.Engine;

/// <summary>The game's one source of random numbers, so that a seed replays a game.</summary>
public static class Chance
{
    private static Random _random = new(0);

    static Chance() => Statics.OnReset(() => Seed(0));

    /// <summary>A number from 0 up to 1.</summary>
    public static float Value => _random.NextSingle();

    public static void Seed(int seed) => _random = new Random(seed);

    /// <summary>
    /// A whole number from <paramref name="min"/> to below <paramref name="limit"/>, if there is one.
    /// </summary>
    public static int Range(int min, int limit) => limit > min ? _random.Next(min, limit) : min;

    public static float Range(float min, float max) => float.Lerp(min, max, Value);

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
