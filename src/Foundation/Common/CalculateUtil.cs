namespace Common;

/// <summary>Random orderings and angles.</summary>
public sealed class CalculateUtil : Component
{
    /// <summary>Replaces the list with a new one of the same elements in random order.</summary>
    public static void ShuffleList<T>(ref List<T> randList) =>
        randList = [.. randList.OrderBy(static _ => Chance.Range(0, int.MaxValue))];

    public static T[] ShuffleArray<T>(T[] array)
    {
        SwapAtRandom(array);
        return array;
    }

    /// <summary>Stores the numbers from 0 to below <paramref name="num"/> in random order.</summary>
    public static void MakeRandomIntList(ref List<int> randList, int num) =>
        randList = [.. GetRandomArray(num, 0, num)];

    /// <summary>
    /// Different numbers from <paramref name="min"/> to below <paramref name="max"/>, as many as there are.
    /// </summary>
    public static int[] GetRandomArray(int lenth, int min, int max)
    {
        var drawn = new List<int>();
        while (drawn.Count < Math.Min(lenth, max - min))
        {
            var value = Chance.Range(min, max);
            if (!drawn.Contains(value))
            {
                drawn.Add(value);
            }
        }

        return [.. drawn];
    }

    public static float GetAngleTwoPointDegree(Vector2 pos1, Vector2 pos2) =>
        float.RadiansToDegrees(MathF.Atan2(pos2.Y - pos1.Y, pos2.X - pos1.X));

    public List<T> ShuffleList<T>(List<T> list)
    {
        SwapAtRandom(list);
        return list;
    }

    private static void SwapAtRandom<T>(IList<T> items)
    {
        for (var i = 0; i < items.Count; i++)
        {
            var (a, b) = (Chance.Range(0, items.Count), Chance.Range(0, items.Count));
            (items[a], items[b]) = (items[b], items[a]);
        }
    }
}
