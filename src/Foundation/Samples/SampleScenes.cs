/*
 * Maps scene names to the methods that build them. Register hands every pair to Scenes, and has to
 * run before a scene is loaded by its name, as the localize sample does with "SoundSample".
 */
using Morvi.Module.Core;
using Morvi.Module.ScreenEffect;

namespace Morvi.Samples;

/// <summary>The scenes in which a developer tries the modules by hand. Nothing in the game leads to them.</summary>
public static class SampleScenes
{
    /// <summary>
    /// The unqualified SampleScene is the native plugin's, which is declared outside any namespace.
    /// A name entered twice would replace the earlier entry without an error.
    /// </summary>
    private static readonly Dictionary<string, Action<Node>> Builders = new()
    {
        ["SoundSample"] = Module.Sound.SampleScene.Build,
        ["LocalizeSample"] = Module.Localize.SampleScene.Build,
        ["InputSample"] = Module.Input.SampleScene.Build,
        ["BackKeySample"] = BackKeySampleScene.Build,
        ["NativeSample"] = SampleScene.Build,
        ["ServerSample"] = Module.Server.SampleScene.Build,
        ["PopupSample"] = Module.Popup.SampleScene.Build,
        ["SampleScene1"] = SampleTest.Build,
        ["SampleScene2"] = SampleTest.Build,
        ["SampleScene3"] = SampleTest.Build,
        ["FocusSample1"] = FocusTest1.Build,
        ["FocusSample2"] = FocusTest2.Build,
        ["ParticleSample"] = ParticleSample.Build,
    };

    public static IEnumerable<string> Names => Builders.Keys;

    public static void Register()
    {
        foreach (var (name, build) in Builders)
        {
            Scenes.Register(name, build);
        }
    }
}
