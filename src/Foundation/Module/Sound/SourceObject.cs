namespace Morvi.Module.Sound;

/// <summary>One play of a keyed sound, beside its audio source.</summary>
public sealed class SourceObject : Component
{
    public required AudioSource source;
    public SourceData sourceData;
    public Action? OnEndCallback;

    /// <summary>The scene that played it.</summary>
    public Node? scene;

    public bool IsFinished => !source.IsPlaying && !source.Loop && sourceData.eState != EAudioState.Pause;
}
