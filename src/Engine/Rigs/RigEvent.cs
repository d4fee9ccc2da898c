namespace Morvi.Engine;

/// <summary>A named moment of an animation.</summary>
public readonly record struct RigEvent(string Name, float Time);
