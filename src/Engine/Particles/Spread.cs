namespace Morvi.Engine;

/// <summary>A range from which each particle draws its own number.</summary>
internal readonly record struct Spread(float From, float To)
{
    public float Max => MathF.Max(From, To);

    public static Spread operator *(Spread spread, float factor) => new(spread.From * factor, spread.To * factor);

    public float Draw(Random random) => float.Lerp(From, To, random.NextSingle());
}
