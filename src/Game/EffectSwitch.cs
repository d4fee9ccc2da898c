namespace Quorvan.Scripts;

/// <summary>Looping effects that follow a flag.</summary>
public static class EffectSwitch
{
    /// <summary>Switches the effect on or off. A scene without it has nothing to switch.</summary>
    public static void Switch(this LoopParticleOnOff? effect, bool on)
    {
        if (on)
        {
            effect?.On();
        }
        else
        {
            effect?.Off();
        }
    }

    public static void Switch(this IEnumerable<LoopParticleOnOff> effects, bool on)
    {
        foreach (var effect in effects)
        {
            effect.Switch(on);
        }
    }
}
