namespace Common;

/// <summary>A switch for the looping effect at or below its node.</summary>
public sealed class LoopParticleOnOff : Component
{
    public bool isOn;

    private Particles? _particleSystem;

    /// <summary>Hangs an effect under a node, switched off.</summary>
    public static LoopParticleOnOff AddTo(Node parent, string effect, int order, Vector2 localPosition = default)
    {
        var node = new Node(Path.GetFileName(effect)) { LocalPosition = localPosition };
        node.Add(new Particles(effect) { Order = order, PlaysOnEnable = false });
        var toggle = node.Add<LoopParticleOnOff>();
        parent.AddChild(node);
        return toggle;
    }

    public void On()
    {
        if (!isOn)
        {
            isOn = true;
            _particleSystem?.Play();
        }
    }

    /// <summary>Stops new particles; those in the air live out.</summary>
    public void Off()
    {
        if (isOn)
        {
            isOn = false;
            _particleSystem?.Stop();
        }
    }

    protected override void OnCreate() => _particleSystem = Node.FindBelow<Particles>();
}
