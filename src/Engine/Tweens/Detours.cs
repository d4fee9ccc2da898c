namespace Morvi.Engine;

/// <summary>Offsets from a tween's straight way, by the fraction of it. Each starts and ends at nothing.</summary>
internal static class Detours
{
    public static Func<float, Vector2> Arcs(float height, int count) => fraction =>
    {
        var inArc = fraction * Math.Max(1, count) % 1;
        return new Vector2(0, 4 * height * inArc * (1 - inArc));
    };

    public static Func<float, Vector2> Jolts(Vector2 strength, float count, bool fadeOut)
    {
        var angle = Chance.Range(0, MathF.Tau);
        return Swings(count, (_, left) =>
        {
            // Each jolt goes roughly opposite to the last.
            angle += MathF.PI + Chance.Range(-MathF.PI / 3, MathF.PI / 3);
            return new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * strength * (fadeOut ? left : 1);
        });
    }

    public static Func<float, Vector2> Spring(Vector2 amount, float count, float elasticity) =>
        Swings(count, (swing, left) => amount * left * (swing % 2 == 0 ? 1 : -elasticity));

    /// <summary>Goes through turning points, each made from its number and the fraction of swings still left.</summary>
    private static Func<float, Vector2> Swings(float count, Func<int, float, Vector2> turningPoint)
    {
        var swings = Math.Max(2, (int)count);
        var points = new Vector2[swings + 1];
        for (var i = 1; i < swings; i++)
        {
            points[i] = turningPoint(i - 1, 1 - (i - 1f) / swings);
        }

        return fraction =>
        {
            var swing = Math.Clamp((int)(fraction * swings), 0, swings - 1);
            return Vector2.Lerp(points[swing], points[swing + 1], Ease.InOutSine.At(fraction * swings - swing));
        };
    }
}
