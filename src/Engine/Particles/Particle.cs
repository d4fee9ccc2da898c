namespace Morvi.Engine;

/// <summary>
/// What a particle drew at birth. All that follows is a function of its age, and so the same at every frame rate.
/// </summary>
internal readonly struct Particle
{
    /// <summary>Each colour costs a filter, so a tint changes in this many steps.</summary>
    private const float TintSteps = 24;

    private readonly Emitter _emitter;
    private readonly Vector2 _start;
    private readonly Vector2 _velocity;
    private readonly Color _color;
    private readonly float _size;
    private readonly float _rotation;
    private readonly float _spin;
    private readonly float _swayPhase;

    public Particle(Emitter emitter, Random random, Color color)
    {
        _emitter = emitter;
        var outward = Heading(random.NextSingle() * 360);
        var offset = emitter.Extents * emitter.Shape switch
        {
            EmitterShape.Box => new Vector2(random.NextSingle(), random.NextSingle()) * 2 - Vector2.One,
            EmitterShape.Ring => outward,
            _ => outward * MathF.Sqrt(random.NextSingle()),
        };
        outward = offset == Vector2.Zero ? outward : Vector2.Normalize(offset);
        _start = emitter.Center + offset;
        _velocity = emitter.Speed.Draw(random) * (emitter.Direction is { } way ? Heading(way.Draw(random)) : outward);
        _color = color * emitter.Colors[random.Next(emitter.Colors.Length)];
        _size = emitter.Size.Draw(random);
        _rotation = emitter.Rotation.Draw(random);
        _spin = emitter.Spin.Draw(random);
        _swayPhase = random.NextSingle() * MathF.Tau;
        Life = emitter.Life.Draw(random);
        Picture = emitter.Pictures[random.Next(emitter.Pictures.Length)];
    }

    public Sprite Picture { get; }
    public float Life { get; }
    public double BornAt { get; init; }

    /// <summary>The effect's place in the world at the moment of birth.</summary>
    public Matrix3x2 BornIn { get; init; }

    /// <summary>Takes the picture's coordinates to the effect's.</summary>
    public Matrix3x2 PoseAt(float age)
    {
        // How far a unit of starting speed, and a unit of gravity, have carried it against the drag.
        var drag = _emitter.Drag;
        var coasted = drag > 0 ? (1 - MathF.Exp(-drag * age)) / drag : age;
        var fallen = drag > 0 ? (age - coasted) / drag : age * age / 2;
        var position = _start + _velocity * coasted + _emitter.Gravity * fallen;
        position.X += _emitter.Sway.Reach * MathF.Sin(_swayPhase + age * _emitter.Sway.Hertz * MathF.Tau);

        var turn = float.DegreesToRadians(_rotation + _spin * age);
        if (_emitter.AlignsWithFlight)
        {
            var flight = _velocity * MathF.Exp(-drag * age) + _emitter.Gravity * coasted;
            turn += MathF.Atan2(flight.Y, flight.X);
        }

        var growth = _emitter.Growth.ValueAt(age / Life) * _size;
        var pose = Matrix3x2.CreateScale(growth.X, growth.Y) * Matrix3x2.CreateRotation(turn);
        pose.Translation = position;
        return pose;
    }

    public Color ColorAt(float age)
    {
        var tint = _emitter.Tint.ValueAt(MathF.Round(age / Life * TintSteps) / TintSteps);
        return _color * new Color(tint.X, tint.Y, tint.Z, _emitter.Alpha.ValueAt(age / Life).X);
    }

    private static Vector2 Heading(float degrees)
    {
        var (sin, cos) = float.SinCosPi(degrees / 180);
        return new Vector2(cos, sin);
    }
}
