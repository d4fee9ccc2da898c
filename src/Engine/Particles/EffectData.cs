namespace Morvi.Engine;

/// <summary>A particle effect as its file describes it.</summary>
public sealed class EffectData
{
    internal EffectData(string name) => Name = name;

    public string Name { get; }

    /// <summary>It goes on until it is stopped.</summary>
    public bool Loops { get; internal set; }

    /// <summary>The seconds of one pass of its longest emitter.</summary>
    public float Duration => Emitters.Select(emitter => emitter.Duration).DefaultIfEmpty().Max();

    /// <summary>The seconds from its start until the last particle of its first pass is gone, at the latest.</summary>
    public float Length => Emitters.Select(emitter => emitter.Length).DefaultIfEmpty().Max();

    /// <summary>It starts as if it had long been playing.</summary>
    internal bool IsWarm { get; set; }

    internal List<Emitter> Emitters { get; } = [];

    public override string ToString() => Name;
}
