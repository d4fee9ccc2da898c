namespace Morvi.Module.Sound;

/// <summary>Whether a started sound is running or held.</summary>
public enum EAudioState
{
    Playing = 0,
    Pause = 1,
}
