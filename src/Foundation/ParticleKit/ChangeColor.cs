/// <summary>Shifts the colour in which the particles on its node are born, early in each pass.</summary>
public sealed class ChangeColor : Component
{
    /// <summary>The share of a pass after which the change is complete.</summary>
    public float midpoint;

    public Color StartColor;
    public Color ChangedColor;

    private Particles _particles = null!;

    protected override void OnStart()
    {
        _particles = Node.Get<Particles>();
        _particles.StartColor = StartColor;
    }

    protected override void OnUpdate()
    {
        var effect = _particles.Effect;
        var time = effect.Loops ? _particles.Elapsed % effect.Duration : _particles.Elapsed;
        var changeSeconds = effect.Duration * midpoint;
        if (changeSeconds > 0 && time <= changeSeconds)
        {
            _particles.StartColor = Color.Lerp(StartColor, ChangedColor, time / changeSeconds);
        }
    }
}
