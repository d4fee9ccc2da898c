namespace Morvi.Module.Sound;

/// <summary>What a play call started: all empty for nothing, and of length -1 for an interval loop.</summary>
public readonly record struct SourceData(
    string? key, ESoundType eType, EAudioState eState, float length, string? filename, float delay);
