using SkiaSharp;

namespace Morvi.Engine;

/// <summary>The living particles of one emitter.</summary>
internal sealed class Swarm(Emitter emitter, bool loops)
{
    /// <summary>A stream of their own, so that an effect never changes what the game draws by chance.</summary>
    private static Random _random = new(0);

    /// <summary>Particles are drawn one swarm at a time, on the drawing thread only.</summary>
    private static readonly SpriteBatch Batch = new();

    private readonly List<Particle> _particles = [];
    private double _now;

    /// <summary>When the first pass begins; null while nothing more is to be born.</summary>
    private double? _firstPass;

    static Swarm() => Statics.OnReset(RestartRandom);

    public int Count => _particles.Count;
    public bool IsEmitting => _firstPass != null;
    public Color StartColor { get; set; } = Color.White;

    /// <summary>What the particles cover, in the effect's own coordinates.</summary>
    public Rect Bounds => _particles
        .Select(particle => particle.Picture.Bounds.Transformed(particle.PoseAt(AgeOf(particle))))
        .Aggregate(default(Rect), (all, next) => all.Union(next));

    public static void RestartRandom() => _random = new Random(0);

    public void Start() => _firstPass = _now + emitter.Delay;

    public void Stop() => _firstPass = null;

    public void Clear() => _particles.Clear();

    /// <summary>Lets time pass, during which the effect came from a world position to its present place.</summary>
    public void Advance(float seconds, Vector2 cameFrom, Matrix3x2 toWorld)
    {
        var stretch = new Stretch(_now, _now + seconds, cameFrom, toWorld);
        _now = stretch.End;
        if (_firstPass is { } first)
        {
            EmitSteadily(first, stretch);
            EmitBursts(first, stretch);
            if (!loops && _now > first - emitter.Delay + emitter.LastBirth)
            {
                Stop();
            }
        }

        var kept = 0;
        for (var i = 0; i < _particles.Count; i++)
        {
            if (AgeOf(_particles[i]) < _particles[i].Life)
            {
                _particles[kept++] = _particles[i];
            }
        }

        _particles.RemoveRange(kept, _particles.Count - kept);
    }

    /// <summary>Draws on a canvas that is in world space.</summary>
    public void Draw(SKCanvas canvas, Matrix3x2 toWorld, Color color)
    {
        var blend = emitter.IsAdditive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        foreach (var particle in _particles)
        {
            var age = AgeOf(particle);
            var place = particle.PoseAt(age) * (emitter.StaysInWorld ? particle.BornIn : toWorld);
            Batch.Add(canvas, particle.Picture, place, particle.ColorAt(age) * color, blend);
        }

        Batch.Flush(canvas);
    }

    private float AgeOf(in Particle particle) => (float)(_now - particle.BornAt);

    private void EmitSteadily(double first, in Stretch stretch)
    {
        if (emitter.Rate > 0)
        {
            var until = loops ? stretch.End : Math.Min(stretch.End, first + emitter.Duration);
            EmitEvery(1.0 / emitter.Rate, first, until, 1, stretch);
        }
    }

    private void EmitBursts(double first, in Stretch stretch)
    {
        foreach (var (count, time) in emitter.Bursts)
        {
            var until = loops ? stretch.End : Math.Min(stretch.End, first + time + emitter.Duration / 2);
            EmitEvery(emitter.Duration, first + time, until, count, stretch);
        }
    }

    /// <summary>Gives each birth its own moment and place within the frame, so that a tail has no clumps.</summary>
    private void EmitEvery(double interval, double first, double until, int count, in Stretch stretch)
    {
        var limit = Math.Ceiling((until - first) / interval);
        for (var turn = Math.Max(0, Math.Ceiling((stretch.Start - first) / interval)); turn < limit; turn++)
        {
            var moment = first + turn * interval;
            var place = stretch.At(moment);
            for (var i = 0; i < count; i++)
            {
                _particles.Add(new Particle(emitter, _random, StartColor) { BornAt = moment, BornIn = place });
            }
        }
    }

    private readonly record struct Stretch(double Start, double End, Vector2 CameFrom, Matrix3x2 ToWorld)
    {
        public Matrix3x2 At(double moment) => ToWorld with
        {
            Translation = Vector2.Lerp(CameFrom, ToWorld.Translation, (float)((moment - Start) / (End - Start))),
        };
    }
}
