using Quorvan.Scripts.UI;

namespace Quorvan.Scripts.Map;

/// <summary>The developers' loading screen, on which the tables are read from the live spreadsheets.</summary>
public static class TempLoadingScene
{
    public const string Name = "TempLoading";

    public static void Register() => Scenes.Register(Name, Build);

    private static void Build(Node scene)
    {
        var canvas = scene.AddCanvas();
        canvas.AddPanel("Backdrop", Color.Hex("#2a2350"), 0).Stretch(0);
        var text = canvas.AddLabel("Loading", "", 36, Color.White).Sized(1100, 500);
        scene.Add(new TempSceneLoader { loadingText = text });
        scene.Add<TestLoadGoogleScene>();
    }
}
