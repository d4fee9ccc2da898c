namespace Quorvan.Workbench.Bench;

/// <summary>Measurements of one thing.</summary>
internal sealed class Samples
{
    private readonly List<double> _values = new(capacity: 20_000);

    public Samples()
    {
    }

    public Samples(IEnumerable<double> values) => _values.AddRange(values);

    public IReadOnlyList<double> Values => _values;

    public double Median => At(0.5);
    public double Percentile95 => At(0.95);

    /// <summary>The largest, or not a number when there is none.</summary>
    public double Largest => At(1);

    public void Add(double value) => _values.Add(value);

    private double At(double fraction)
    {
        _values.Sort();
        return _values.Count == 0 ? double.NaN : _values[(int)(fraction * (_values.Count - 1))];
    }
}
