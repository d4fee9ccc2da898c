namespace Morvi.Engine;

/// <summary>The margins of a picture, in units, that keep their size when it is stretched.</summary>
public readonly record struct SliceBorders(float Left, float Top, float Right, float Bottom);
