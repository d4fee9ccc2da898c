using Morvi.Module.Popup;
using Morvi.Module.ScreenEffect;
using Morvi.Samples;

namespace Morvi;

/// <summary>Makes the modules' templates and sample scenes known to the engine.</summary>
public static class FoundationTemplates
{
    public static void Register()
    {
        PopupTemplates.Register();
        ScreenEffectTemplates.Register();
        SampleScenes.Register();
    }
}
