namespace Morvi.Engine;

/// <summary>A value at a time, and how it gets there from the key before. Without an ease it jumps.</summary>
internal readonly record struct RigKey(float Time, Vector3 Value, Ease? Ease);
