namespace Morvi.Engine;

/// <summary>What a timeline changes: three things of a bone, then three of a slot.</summary>
internal enum RigProperty
{
    Move,
    Rotate,
    Scale,
    Picture,
    Alpha,
    Color,
}
