namespace Common;

/// <summary>Shorthand for sequences that repeat one kind of step.</summary>
public static class SequenceSteps
{
    /// <summary>Appends one tween for each value, in order.</summary>
    public static Sequence AppendEach(this Sequence sequence, float[] values, Func<float, Tween> step) =>
        values.Aggregate(sequence, (soFar, value) => soFar.Append(step(value)));
}
