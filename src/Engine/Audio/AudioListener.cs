namespace Morvi.Engine;

/// <summary>The player's ears: one volume over everything that sounds.</summary>
public static class AudioListener
{
    static AudioListener() => Statics.OnReset(() => Volume = 1);

    public static float Volume
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;
}
