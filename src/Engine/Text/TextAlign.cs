namespace Morvi.Engine;

/// <summary>Where lines shorter than their paragraph stand.</summary>
public enum TextAlign
{
    Left,
    Center,
    Right,
}
