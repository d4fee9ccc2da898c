using System.Globalization;

namespace Quorvan.Scripts.UI;

/// <summary>A widget with a number that can count from one value to another.</summary>
public abstract class Counter : UIMover
{
    private const int LargestShown = 9999;

    protected static string Format(int value) =>
        value > LargestShown ? "9999+" : Math.Max(value, 0).ToString(CultureInfo.InvariantCulture);

    /// <summary>Reports a whole number in every frame on its way, the last one being <paramref name="end"/>.</summary>
    protected static IEnumerator<Wait> CCount(int start, int end, float duration, Action<int> show)
    {
        for (var progress = 0f; progress <= 1;)
        {
            progress += duration > 0 ? Time.Delta / duration : float.PositiveInfinity;
            show((int)MathF.Round(float.Lerp(start, end, Math.Min(progress, 1))));
            yield return Wait.Frame;
        }
    }
}
