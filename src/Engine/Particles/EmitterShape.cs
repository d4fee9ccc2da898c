namespace Morvi.Engine;

/// <summary>Where an emitter's particles start.</summary>
internal enum EmitterShape
{
    Circle,
    Ring,
    Box,
}
