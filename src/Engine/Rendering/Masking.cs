namespace Morvi.Engine;

/// <summary>Which part of a picture a <see cref="SpriteMask"/> lets through.</summary>
public enum Masking
{
    None,
    Inside,
    Outside,
}
