using Quorvan.Scripts;
using Quorvan.Scripts.Map;
using Quorvan.Workbench;

namespace Quorvan.Game.Tests;

/// <summary>
/// Bundles in a row, between plain floor, and a search for a way through them that a small child could take. Time is
/// counted in physics steps, x from the left edge of the first bundle and y from the floor's surface.
/// </summary>
internal sealed class Course
{
    private const int Lanes = 3;

    /// <summary>Every swipe may be made at any moment of a span of 0.2 s.</summary>
    private const int LeewaySteps = 10;

    /// <summary>How far before the first bundle a danger can lie.</summary>
    private const int LeadSteps = 128;

    private const float Gravity = Physics.Gravity * HeroMeasures.GravityScale;
    private const float JumpSpeed = HeroMeasures.JumpForce / HeroMeasures.JumpMass * Physics.StepSeconds;

    private static readonly Rect Body = HeroMeasures.Body.Transformed(Matrix3x2.CreateScale(HeroMeasures.Scale));
    private static readonly float HalfFoot = HeroMeasures.Foot.Extents.X * HeroMeasures.Scale;

    private readonly BundleSource[] _bundles;
    private readonly float _stride;
    private readonly int _end;
    private readonly Dictionary<int, bool> _known = [];

    /// <summary>For each step, the heights at which the hero's feet must not be.</summary>
    private readonly Danger?[] _dangers;

    /// <param name="halfScreen">Running creatures set off as they come into view, so the width matters.</param>
    public Course(float speed, float halfScreen, params BundleSource[] bundles)
    {
        (_bundles, _stride) = (bundles, speed * Physics.StepSeconds);
        _end = (int)((bundles.Length * RunGrid.BundleWidth + RunGrid.TileWidth) / _stride);
        _dangers = new Danger?[LeadSteps + _end];
        for (var column = 0; column < bundles.Length * RunGrid.Columns; column++)
        {
            for (var lane = 0; lane < RunGrid.Rows; lane++)
            {
                if (DangerOf(TileAt(column, lane)) is { } danger)
                {
                    var area = Rect.Around(danger.Center + OriginOf(column, lane), danger.Size);
                    var pace = TileAt(column, lane) == TileType.ObjectMove ? ObstacleMeasures.RunnerPace : 0;
                    Mark(area, pace, setsOffAt: area.Min.X - halfScreen + HeroMeasures.X);
                }
            }
        }
    }

    /// <summary>No swipe is made sooner than this after a landing.</summary>
    public float Reaction { get; init; } = 0.6f;

    public static Vector2 OriginOf(int column, int lane) =>
        new((column + 0.5f) * RunGrid.TileWidth, lane * RunGrid.LaneHeight - RunGrid.Surface);

    /// <summary>Where a tile's obstacle may hurt, around the tile's origin. One that shoots up counts as up.</summary>
    public static Rect? DangerOf(TileType tile) => ObstacleMeasures.On(tile)?.Capsule switch
    {
        { } low when tile == TileType.Bottom => Rect.Around(low.Center, new(low.Width, ObstacleMeasures.ShotUpHeight)),
        var capsule => capsule,
    };

    /// <summary>Whether a hero who has just landed here can get to the end unhurt.</summary>
    public bool IsPassableFrom(float x, int lane) => IsPassable((int)MathF.Round(x / _stride), lane);

    private bool IsPassable(int landed, int lane)
    {
        if (!_known.TryGetValue(landed * Lanes + lane, out var isPassable))
        {
            isPassable = _known[landed * Lanes + lane] = Search(landed, lane);
        }

        return isPassable;
    }

    private bool Search(int landed, int lane)
    {
        var stop = landed;
        while (stop < _end && Stands(stop, lane) && !IsHit(stop, lane * RunGrid.LaneHeight))
        {
            stop++;
        }

        if (stop >= _end || (!Stands(stop, lane) && Fly(stop, lane, 0) is var (step, below) && IsPassable(step, below)))
        {
            return true;
        }

        // The latest swipes first: the early ones mostly lead back here.
        var ready = landed + (int)MathF.Round(Reaction / Physics.StepSeconds);
        for (var swipe = stop - 1; swipe >= ready; swipe -= 2)
        {
            if (Works(swipe, JumpSpeed) || (lane > 0 && Works(swipe, 0)))
            {
                return true;
            }
        }

        return false;

        bool Works(int swipe, float speed) =>
            Fly(swipe, lane, speed) is var (step, onto) && IsPassable(step, onto) && HasLeeway(swipe, speed);

        bool HasLeeway(int swipe, float speed)
        {
            var (first, last) = (swipe, swipe);
            while (last - first < LeewaySteps && last + 1 < stop && Fly(last + 1, lane, speed) != null)
            {
                last++;
            }

            while (last - first < LeewaySteps && Fly(first - 1, lane, speed) != null)
            {
                first--;
            }

            return last - first == LeewaySteps;
        }
    }

    /// <summary>Where a jump, or with no speed a drop, comes down; null if it ends in a hit or a hole.</summary>
    private (int Step, int Lane)? Fly(int step, int lane, float speed)
    {
        var y = lane * RunGrid.LaneHeight;
        var next = speed > 0 ? Math.Min(lane + 1, Lanes - 1) : lane - 1;
        while (next >= 0 && !IsHit(step, y))
        {
            speed -= Gravity * Physics.StepSeconds;
            y += speed * Physics.StepSeconds;
            step++;
            if (speed < 0 && y <= next * RunGrid.LaneHeight && Stands(step, next--))
            {
                return (step, next + 1);
            }
        }

        return null;
    }

    private bool Stands(int step, int lane) =>
        IsGround(step * _stride - HalfFoot, lane) || IsGround(step * _stride + HalfFoot, lane);

    private bool IsGround(float x, int lane) =>
        TileAt((int)MathF.Floor(x / RunGrid.TileWidth), lane) is not (TileType.Empty or TileType.Top);

    private TileType TileAt(int column, int lane) => column >= 0 && column < _bundles.Length * RunGrid.Columns
        ? _bundles[column / RunGrid.Columns].Cells[RunGrid.Rows - 1 - lane][column % RunGrid.Columns].Tile
        : lane == 0 ? TileType.Ground : TileType.Empty;

    private bool IsHit(int step, float y)
    {
        var danger = step >= -LeadSteps && step < _end ? _dangers[LeadSteps + step] : null;
        while (danger != null && (y < danger.Low || y > danger.High))
        {
            danger = danger.Next;
        }

        return danger != null;
    }

    /// <summary>Takes both capsules for rectangles with round corners, which is never less than they are.</summary>
    private void Mark(Rect area, float pace, float setsOffAt)
    {
        var corner = MathF.Min(area.Extents.X, area.Extents.Y) + Body.Extents.X;
        var core = area.Extents + Body.Extents - new Vector2(corner);
        var middle = area.Center.Y - Body.Center.Y;

        // The two close in faster than the hero runs, if the obstacle runs too.
        var meeting = (area.Center.X + pace * setsOffAt) / (1 + pace) / _stride;
        var closing = _stride * (1 + pace);
        var reach = (core.X + corner) / closing;
        for (var step = (int)MathF.Ceiling(meeting - reach); step < meeting + reach; step++)
        {
            var across = Math.Clamp(MathF.Abs(step - meeting) * closing - core.X, 0, corner);
            var half = core.Y + MathF.Sqrt(corner * corner - across * across);
            _dangers[LeadSteps + step] = new Danger(middle - half, middle + half, _dangers[LeadSteps + step]);
        }
    }

    private sealed record Danger(float Low, float High, Danger? Next);
}
