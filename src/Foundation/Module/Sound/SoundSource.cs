namespace Morvi.Module.Sound;

/// <summary>One row of a sound table.</summary>
public sealed class SoundSource
{
    public string category1 = "";
    public string category2 = "";
    public ESoundType type;

    /// <summary>The clips come from the language pack.</summary>
    public bool localize;

    /// <summary>The clips' names, with commas between them; "n_1~3" stands for n_1, n_2 and n_3.</summary>
    public string fileName = "";

    public string ext = "";
    public float delay;
    public bool loop;

    /// <summary>The silence between the repeats of a looping effect.</summary>
    public float interval;

    public float volume;

    /// <summary>How many plays of an effect may sound at once; negative for any number.</summary>
    public int overlap;

    public string key = "";

    /// <summary>Each play picks one of these.</summary>
    public AudioClip[] clips = [];

    /// <summary>The row's place in its sheet.</summary>
    public int idx;

    public bool playing;

    public bool IsIntervalLoop => type == ESoundType.Effect && loop && interval > 0;

    public bool HasClip() => clips.Length > 0;
}
