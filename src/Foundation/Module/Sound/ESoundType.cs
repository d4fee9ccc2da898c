namespace Morvi.Module.Sound;

/// <summary>The four sound channels.</summary>
public enum ESoundType
{
    Bgm = 0,
    Narration = 1,
    Effect = 2,
    UI = 3,
}
