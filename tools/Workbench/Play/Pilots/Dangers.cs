using Quorvan.Scripts.BossMap;
using Quorvan.Scripts.BossMap.Boss;

namespace Quorvan.Workbench.Play.Pilots;

/// <summary>What a player has noticed in a battle: the lanes lately warned, and what hurts and where it is going.</summary>
internal sealed class Dangers(float reaction)
{
    /// <summary>How long after its blink a lane is still mistrusted.</summary>
    private const float MemorySeconds = 3;

    private const float LookAheadSeconds = 1.2f;
    private const float LookStep = 0.06f;
    private const float HitCost = 60;
    private const float LaneCost = 40;

    /// <summary>Anything faster has been put somewhere else, and is not flying.</summary>
    private const float TopSpeed = 40;

    /// <summary>Half the hero's size, and a little room.</summary>
    private static readonly Vector2 Berth = new(0.5f, 0.4f);

    private readonly Dictionary<WarningLine, Sighting> _lanes = [];
    private readonly Dictionary<Collider, Sighting> _hazards = [];

    public void Watch(WarningGrid grid)
    {
        foreach (var line in grid.Lines)
        {
            Note(_lanes, line, line.Area);
        }

        foreach (var collider in Physics.Colliders.Where(PlayerBossController.IsHarmful))
        {
            Note(_hazards, collider, collider.Bounds);
        }

        Forget(_lanes, MemorySeconds);
        Forget(_hazards, 0);
    }

    /// <summary>The cost of flying straight to a spot and staying there.</summary>
    public float Along(Vector2 from, Vector2 to, float speed)
    {
        var cost = 0f;
        foreach (var lane in _lanes.Values)
        {
            if (IsNoticed(lane) && lane.Area.Contains(to))
            {
                cost += LaneCost * (1 - (float)(Time.Now - lane.Last) / (MemorySeconds + 1));
            }
        }

        var flight = Math.Max(Vector2.Distance(from, to) / speed, LookStep);
        foreach (var hazard in _hazards.Values)
        {
            // What comes out of a warned lane keeps to it, however fast it comes.
            var lanes = _lanes.Values.Where(lane => IsNoticed(lane) && lane.Area.Overlaps(hazard.Area)).ToList();
            for (var time = LookStep; time < LookAheadSeconds && IsNoticed(hazard); time += LookStep)
            {
                var place = Vector2.Lerp(from, to, Math.Min(time / flight, 1));
                var isReached = hazard.Area.Contains(place - hazard.Velocity * time)
                    && (lanes.Count == 0 || lanes.Exists(lane => lane.Area.Contains(place)));
                cost += isReached ? HitCost * (1.5f - time) : 0;
            }
        }

        return cost;
    }

    private static void Note<T>(Dictionary<T, Sighting> sightings, T thing, Rect bounds)
        where T : notnull
    {
        var area = new Rect(bounds.Min - Berth, bounds.Max + Berth);
        var before = sightings.GetValueOrDefault(thing, new Sighting(area, Vector2.Zero, Time.Now, Time.Now));
        var velocity = (area.Center - before.Area.Center) / Math.Max((float)(Time.Now - before.Last), 0.001f);
        sightings[thing] = new Sighting(area, velocity.Length() < TopSpeed ? velocity : default, before.First, Time.Now);
    }

    private static void Forget<T>(Dictionary<T, Sighting> sightings, float seconds)
        where T : notnull
    {
        foreach (var (thing, sighting) in sightings)
        {
            if (Time.Now - sighting.Last > seconds)
            {
                sightings.Remove(thing);
            }
        }
    }

    private bool IsNoticed(Sighting sighting) => Time.Now - sighting.First >= reaction;

    /// <summary>The area in which the hero's middle would be touched, and when it was first and last seen.</summary>
    private readonly record struct Sighting(Rect Area, Vector2 Velocity, double First, double Last);
}
