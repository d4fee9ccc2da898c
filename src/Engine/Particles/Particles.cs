namespace Morvi.Engine;

/// <summary>Plays a particle effect at its node, whose turn, scale and mirroring the particles share.</summary>
public sealed class Particles(EffectData effect) : Renderer, ITinted
{
    private readonly Swarm[] _swarms = [.. effect.Emitters.Select(emitter => new Swarm(emitter, effect.Loops))];
    private Vector2? _lastPosition;
    private bool _hasPlayed;

    /// <summary>Takes the effect at a path under content/art.</summary>
    public Particles(string path)
        : this(Assets.Effect(path))
    {
    }

    public EffectData Effect => effect;

    /// <summary>Off, it waits for <see cref="Play"/>.</summary>
    public bool PlaysOnEnable { get; set; } = true;

    /// <summary>Destroys the node once the effect has played, or was stopped, and its last particle is gone.</summary>
    public bool DestroysWhenDone { get; set; }

    /// <summary>Goes on while the game is paused.</summary>
    public bool UsesUnscaledTime { get; set; }

    /// <summary>Tints all particles.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Tints the particles that are born from now on.</summary>
    public Color StartColor { get; set; } = Color.White;

    /// <summary>The seconds since it began to play.</summary>
    public float Elapsed { get; private set; }

    public bool IsEmitting => Array.Exists(_swarms, static swarm => swarm.IsEmitting);

    /// <summary>It is emitting, or some of its particles still live.</summary>
    public bool IsPlaying => Array.Exists(_swarms, static swarm => swarm.IsEmitting || swarm.Count > 0);

    public int Count => _swarms.Sum(static swarm => swarm.Count);

    /// <summary>A template of nothing but an effect, which plays at once and removes itself when it is over.</summary>
    public static Template<Particles> TemplateOf(string path, int order = 0) =>
        new(path, node => node.Add(new Particles(path) { Order = order, DestroysWhenDone = true }));

    /// <summary>Starts this effect and those below its node, except loops that are already going.</summary>
    public void Play() => WithChildren(static particles => particles.Begin());

    /// <summary>Ends the births, here and below the node. The particles live out.</summary>
    public void Stop() => WithChildren(static particles => Array.ForEach(particles._swarms, swarm => swarm.Stop()));

    /// <summary>Removes the living particles, here and below the node.</summary>
    public void Clear() => WithChildren(static particles => Array.ForEach(particles._swarms, swarm => swarm.Clear()));

    internal override void Draw(Painter painter)
    {
        painter.UseWorldSpace();
        foreach (var swarm in _swarms)
        {
            swarm.Draw(painter.Canvas, Node.ToWorld, Color);
        }
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
        {
            Begin();
        }
    }

    protected override void OnDisable()
    {
        foreach (var swarm in _swarms)
        {
            swarm.Stop();
            swarm.Clear();
        }
    }

    protected override void OnAnimate()
    {
        var seconds = UsesUnscaledTime ? MathF.Min(Time.UnscaledDelta, Time.LongestFrame) : Time.Delta;
        var warmUp = effect.IsWarm && _lastPosition == null ? effect.Length : 0;
        Elapsed += seconds;
        foreach (var swarm in _swarms)
        {
            swarm.StartColor = StartColor;
            swarm.Advance(warmUp + seconds, _lastPosition ?? Node.Position, Node.ToWorld);
        }

        _lastPosition = Node.Position;
        if (DestroysWhenDone && _hasPlayed && !IsPlaying)
        {
            Node.Destroy();
        }
    }

    private void Begin()
    {
        if (!effect.Loops || !IsEmitting)
        {
            (Elapsed, _lastPosition, _hasPlayed) = (0, null, true);
            Array.ForEach(_swarms, static swarm => swarm.Start());
        }
    }

    private void WithChildren(Action<Particles> action) => Node.FindAll<Particles>().ForEach(action);
}
