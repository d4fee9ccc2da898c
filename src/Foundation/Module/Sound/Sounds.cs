namespace Morvi.Module.Sound;

/// <summary>The short way to the sound manager's <see cref="Extension"/>, for storyboards.</summary>
public static class Sounds
{
    private static Extension Extension => SoundManager.Instance.Extension;

    /// <inheritdoc cref="Extension.Play"/>
    public static SourceData Play(string key, Action? onEnded = null) => Extension.Play(key, onEnded);

    /// <summary>Plays a sound that a scene may do without.</summary>
    public static SourceData PlayIfPresent(string key) => Has(key) ? Play(key) : default;

    public static bool IsPlaying(string key) => Extension.IsPlaying(key);

    public static void Stop(string key) => Extension.Stop(key);

    /// <summary>Whether the current scene's table has the key.</summary>
    public static bool Has(string key) => SoundManager.Instance.GetSoundSourceByKey(key) != null;

    /// <summary>
    /// Plays lines together and waits for them all. A line that is missing or gets stopped holds nobody up.
    /// </summary>
    public static Wait Say(params string[] keys)
    {
        Array.ForEach(keys, static key => Play(key));
        return Wait.While(() => Array.Exists(keys, IsPlaying));
    }

    /// <summary>Adds a step that plays the key; the empty key plays nothing.</summary>
    public static Sequence AppendSound(this Sequence sequence, string key) =>
        sequence.AppendCallback(key == "" ? null : () => Play(key));
}
