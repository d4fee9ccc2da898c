/*
 * Loads the language pack at the start, and looks up a text or a picture by the name typed into a
 * field. Build fills in the fields and ties the buttons to the component. OnCreate hides the way
 * to the next scene, and the callback in OnStart shows it once the pack's texts have been read.
 * The loading and both lookups go through the one shared LocalizeResourceManager.
 */
using Morvi.Samples;

namespace Morvi.Module.Localize;

/// <summary>Loads the language pack, and shows its texts and pictures by name.</summary>
public sealed class SampleScene : Component
{
    public required Label resultText;
    public required TextField inputFieldForString;
    public required TextField inputFieldForTexture;
    public required Image resultImage;

    /// <summary>Shown once the loading is over.</summary>
    public required Node tempNextScene;

    private static LocalizeResourceManager Pack => LocalizeResourceManager.Instance;

    public static void Build(Node scene)
    {
        var canvas = scene.AddSampleCanvas("Language packs");
        var (texts, pictures) = (canvas.AddButtonGrid(2).At(-310, 200), canvas.AddButtonGrid(2).At(310, 200));
        var sample = canvas.Node.Add(new SampleScene
        {
            inputFieldForString = texts.AddTextField("Key", "A text's key"),
            inputFieldForTexture = pictures.AddTextField("Name", "A picture's name"),
            resultText = canvas.AddLabel("Result text", "", 32, Color.White).Sized(520, 300).At(-310, -20),
            resultImage = canvas.AddImage("Result picture", (Sprite?)null).At(310, -20),
            tempNextScene = canvas.AddButtonGrid(1).Anchor(Anchor.BottomRight, -20, 20).Node,
        });
        (sample.inputFieldForString.Text, sample.inputFieldForTexture.Text) = ("greeting", "sample_picture");
        // The buttons come after the component, because their handlers are methods bound to this
        // instance.
        texts.AddTextButton("Show text", sample.LoadStringFromInputField);
        pictures.AddTextButton("Show picture", sample.LoadTextureFromInputField);
        sample.tempNextScene.AddTextButton("Next scene", static () => Scenes.Load("SoundSample"));
    }

    public void LoadStringFromInputField() => resultText.Text = Pack.GetStringByKey(inputFieldForString.Text);

    public void LoadTextureFromInputField()
    {
        resultImage.Sprite = Pack.GetSpriteByName(inputFieldForTexture.Text);
        // Has to follow the change of sprite, or the image would keep the size of the picture
        // before.
        resultImage.SetNativeSize();
    }

    protected override void OnCreate() => tempNextScene.Active = false;

    protected override void OnStart() => Pack.LoadBundleProcess(onProgress: null, (_, _) =>
    {
        // The texts are read out of the bundle, so this waits in the callback for the bundle's
        // loading to end.
        Pack.LoadTextDataFromBundle("text_sample");
        tempNextScene.Active = true;
    });
}
