using Morvi.Module.Resolution;
using Quorvan.Scripts;
using Quorvan.Scripts.Item;
using Quorvan.Scripts.Map;

namespace Quorvan.Workbench.Play.Pilots;

/// <summary>Finds the best way through what is on the screen, by trying a jump and a drop at every moment.</summary>
internal sealed class RunPlanner
{
    /// <summary>The seconds from one moment of choice to the next.</summary>
    public const float Tick = 0.06f;

    private const float Margin = 0.12f;
    private const float PowerUpWorth = 30;
    private const float SwipeCost = 0.5f;
    private const float Gravity = Physics.Gravity * HeroMeasures.GravityScale;
    private const float JumpSpeed = HeroMeasures.JumpForce / HeroMeasures.JumpMass * Physics.StepSeconds;

    private readonly List<Rect> _ground = [];
    private readonly List<(Rect Area, float Speed)> _dangers = [];
    private readonly List<(Vector2 Position, float Worth)> _treats = [];
    private readonly List<Rect> _shunned = [];
    private readonly Dictionary<(int Tick, int Lane), float> _known = [];
    private readonly Vector2 _start;
    private readonly float _speed = GameManager.Instance.entireSpeed;
    private readonly float _lead;
    private readonly float _harmWorth;
    private readonly int _lastTick;

    /// <param name="hero">Who is running.</param>
    /// <param name="lead">The seconds that a swipe takes to arrive.</param>
    /// <param name="seeksHarm">Look for obstacles and holes instead of avoiding them.</param>
    public RunPlanner(PlayerController hero, float lead, bool seeksHarm)
    {
        var viewEdge = ResolutionManager.Instance.GameRealSize.X;
        (_start, _lead, _harmWorth) = (hero.Node.Position, lead, seeksHarm ? 1000 : -1000);
        _lastTick = (int)((viewEdge - 1 - _start.X) / _speed / Tick);
        foreach (var collider in Physics.Colliders)
        {
            var area = collider.Bounds;
            if (area.Min.X < viewEdge && area.Max.X > _start.X - 1)
            {
                Notice(collider, area, seeksHarm);
            }
        }
    }

    /// <summary>1 to jump now, -1 to drop now, 0 to run on.</summary>
    public int BestMove() => Best(0, _start.Y).Move;

    private void Notice(Collider collider, Rect area, bool seeksHarm)
    {
        if (collider.BelongsTo(Tags.Tile))
        {
            _ground.Add(area);
        }
        else if (collider.Node.Find<AttachToTileBase>() is { } obstacle)
        {
            // One that shoots up now and then is taken to be up.
            var size = obstacle is BottomObstacle ? area.Size with { Y = ObstacleMeasures.ShotUpHeight } : area.Size;
            var speed = obstacle is ObjectMove ? _speed * ObstacleMeasures.RunnerPace : 0;
            _dangers.Add((Rect.Around(area.Center, size + new Vector2(seeksHarm ? -Margin : Margin)), speed));
        }
        else if (collider.Node.Find<ItemBase>() is { } item)
        {
            if (seeksHarm && !item.IsJelly)
            {
                _shunned.Add(Rect.Around(area.Center, area.Size + new Vector2(2 * Margin)));
            }

            _treats.Add((area.Center, item.IsJelly ? 1 : PowerUpWorth));
        }
    }

    private (float Worth, int Move) Best(int tick, float y)
    {
        var best = (Worth: Fly(tick, y, upward: 0, leaving: false), Move: 0);
        if (IsOnGround(XAt(tick), y))
        {
            Consider(Fly(tick, y, JumpSpeed, leaving: true), 1);
            Consider(y > RunGrid.FloorY + 1 ? Fly(tick, y, upward: 0, leaving: true) : float.MinValue, -1);
        }

        return best;

        void Consider(float worth, int move) =>
            best = worth - SwipeCost > best.Worth ? (worth - SwipeCost, move) : best;
    }

    /// <summary>The worth of going on from a place until standing again, and of the best way from there.</summary>
    private float Fly(int tick, float y, float upward, bool leaving)
    {
        var (worth, takeOff, isHurt, isDropping) = (0f, y, false, leaving && upward == 0);
        while (++tick < _lastTick)
        {
            var (x, before) = (XAt(tick), y);
            y += (upward - Gravity * (Tick + Physics.StepSeconds) / 2) * Tick;
            upward -= Gravity * Tick;
            var floor = GroundBetween(x, isDropping ? Math.Min(before, takeOff - 0.5f) : before, y);
            y = floor ?? y;

            var isInHole = y < RunGrid.FloorY - 0.3f;
            if (!isHurt && (isInHole || Hurts(tick, x, y)))
            {
                // What is far off may look different by the time it is near.
                worth += _harmWorth * (1 - 0.5f * tick / _lastTick);
                isHurt = true;
            }

            if (isInHole || (isHurt && _harmWorth > 0))
            {
                break;
            }

            worth += TreatsAt(x, y);
            if (floor != null)
            {
                return worth + WorthFrom(tick, y);
            }
        }

        return worth;
    }

    private float WorthFrom(int tick, float y)
    {
        var place = (tick, (int)MathF.Round((y - RunGrid.FloorY) / RunGrid.LaneHeight));
        return _known.TryGetValue(place, out var worth) ? worth : _known[place] = Best(tick, y).Worth;
    }

    /// <summary>Where the hero is at a moment, in today's world: as if he moved and the ground stood still.</summary>
    private float XAt(int tick) => _start.X + (_lead + tick * Tick) * _speed;

    private bool IsOnGround(float x, float y) => GroundBetween(x, y, y - 0.05f) != null;

    /// <summary>The height of a surface that a foot passes on its way down.</summary>
    private float? GroundBetween(float x, float from, float to)
    {
        var reach = HeroMeasures.Foot.Extents.X * HeroMeasures.Scale - Margin;
        foreach (var tile in _ground)
        {
            if (x + reach > tile.Min.X && x - reach < tile.Max.X && tile.Max.Y <= from + 0.05f && tile.Max.Y >= to
                && to < from)
            {
                return tile.Max.Y;
            }
        }

        return null;
    }

    private bool Hurts(int tick, float x, float y)
    {
        foreach (var (area, speed) in _dangers)
        {
            if (area.Overlaps(Placed(HeroMeasures.Body, x + speed * (_lead + tick * Tick), y)))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>What the hero passes during one tick.</summary>
    private float TreatsAt(float x, float y)
    {
        var (reach, worth) = (Placed(HeroMeasures.Reach, x, y), 0f);
        foreach (var treat in _treats)
        {
            var isPassed = treat.Position.X <= x && treat.Position.X > x - Tick * _speed;
            worth += isPassed && reach.Contains(treat.Position) ? treat.Worth : 0;
        }

        foreach (var powerUp in _shunned)
        {
            worth -= reach.Overlaps(powerUp) ? _harmWorth : 0;
        }

        return worth;
    }

    private static Rect Placed(Rect measure, float x, float y) =>
        Rect.Around(new Vector2(x, y) + measure.Center * HeroMeasures.Scale, measure.Size * HeroMeasures.Scale);
}
