/*
 * Moves between three scenes with Previous and Next, behind the cover picked in a dropdown. Build
 * lays out the canvas and adds one SampleTest; OnCreate finds the active scene's place in the list
 * and wires the buttons, and OnStart puts the current choice back into the dropdown. The choice is
 * kept twice: in a field that MoveTo reads, and in the static curScreenEffectType of ScreenData,
 * through which it reaches the SampleTest of the next scene.
 */
using Morvi.Samples;
using static Morvi.Module.ScreenEffect.ScreenData;

namespace Morvi.Module.ScreenEffect;

/// <summary>Moves between three scenes behind the cover that is chosen in a list.</summary>
public sealed class SampleTest : Component
{
    /// <summary>
    /// The order here is the order of travel: the buttons step one place down or up from the active
    /// scene.
    /// </summary>
    public string[] sampleSceneNames = ["SampleScene1", "SampleScene2", "SampleScene3"];
    public required Dropdown dropdown;
    public required Button prevButton;
    public required Button nextButton;

    private const float FrameRate = 10;
    private const float SliderStep = 0.05f;
    private const float HideDelay = 3;

    private string _curSceneName = "";
    private int _curSceneIndex;
    private ScreenEffectType _curScreenEffectType = ScreenEffectType.None;

    public static void Build(Node scene)
    {
        var canvas = scene.AddSampleCanvas($"Screen effects: {scene.Name}");
        // The slice drops Length and whatever follows it. OnDropDownChanged casts a row's number
        // straight to the enum, so the values must run from 0 without gaps.
        var covers = Enum.GetNames<ScreenEffectType>()[..(int)ScreenEffectType.Length];
        var sample = canvas.Node.Add(new SampleTest
        {
            prevButton = canvas.AddTextButton("Previous").At(-300, 0),
            dropdown = canvas.AddDropdown("Cover", covers),
            nextButton = canvas.AddTextButton("Next").At(300, 0),
        });
        sample.dropdown.Changed.Add(_ => sample.OnDropDownChanged(sample.dropdown));
    }

    /// <summary>
    /// Both copies are set together: MoveTo uses the field, and the next OnStart reads the static
    /// one.
    /// </summary>
    public void OnDropDownChanged(Dropdown dropdown) =>
        curScreenEffectType = _curScreenEffectType = (ScreenEffectType)dropdown.Value;

    protected override void OnCreate()
    {
        _curSceneName = Scenes.ActiveName;
        // A scene missing from the list gives -1, which hides Previous and leaves Next leading to
        // index 0.
        _curSceneIndex = Array.IndexOf(sampleSceneNames, _curSceneName);
        prevButton.Clicked.Add(() => MoveTo(sampleSceneNames[_curSceneIndex - 1]));
        nextButton.Clicked.Add(() => MoveTo(sampleSceneNames[_curSceneIndex + 1]));
        // Hiding the buttons at the ends is what keeps the index in range in the click handlers
        // above, which do not check it.
        prevButton.Node.Active = _curSceneIndex > 0;
        nextButton.Node.Active = _curSceneIndex < sampleSceneNames.Length - 1;
        ScreenEffectManager.Instance.Enabled = true;
    }

    protected override void OnStart()
    {
        _curScreenEffectType = curScreenEffectType;
        dropdown.Value = (int)_curScreenEffectType;
    }

    private void MoveTo(string scene)
    {
        var effects = ScreenEffectManager.Instance.Extension;
        // A choice without a case, such as None, loads no scene.
        switch (_curScreenEffectType)
        {
            case ScreenEffectType.Fade:
                // The first callback loads the scene and the second lifts the cover; the spine
                // case below has the same shape.
                effects.FadeInWithWhite(() => Scenes.Load(scene), () => effects.FadeOut());
                break;
            case ScreenEffectType.LoadingSpine:
                effects.ShowLoadingSpine(() => Scenes.Load(scene), () =>
                {
                    ScreenEffectManager.Instance.SetCanvasCamera();
                    effects.HideLoadingSpine(HideDelay);
                });
                break;
            case ScreenEffectType.LoadingProgress:
                // Here the load is no callback: it is called directly once the cover has been
                // asked for, and the callback only hides the cover.
                effects.ShowLoadingProgress(true, FrameRate, SliderStep, () => effects.HideLoadingProgress(HideDelay));
                Scenes.Load(scene);
                break;
            case ScreenEffectType.LoadingAnimation:
                effects.ShowLoadingSprite(FrameRate, true, () => effects.HideLoadingSprite(HideDelay));
                Scenes.Load(scene);
                break;
        }
    }
}
