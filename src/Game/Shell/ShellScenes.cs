using Quorvan.Scripts;

namespace Morvi.Module.CommonScene;

/// <summary>The road from the launch to the game: logo, splash and home, with the consent form as a detour.</summary>
public static class ShellScenes
{
    public const string Logo = "1.Logo";
    public const string Splash = "2.Splash";
    public const string Consent = "PrivacyPolicy";
    public const string Home = GameData.Home;
    public const string FirstGameScene = ProgressScenes.Intro;

    internal static readonly Color Ink = Color.Hex("#33204a");

    private static readonly string[] SplashArt =
        ["CommonScene", "ui/frames", "ui/buttons", "ui/controls", "PopupResources"];

    // Each of these scenes loads the next without a cover, so it makes that one's pictures ready with its own.
    public static void Register()
    {
        Scenes.Register(Logo, StartupTemplates.BuildLogo, () => Assets.Preload(["shell/morvi", .. SplashArt]));
        Scenes.Register(Splash, StartupTemplates.BuildSplash, PrepareHome);
        Scenes.Register(Consent, StartupTemplates.BuildConsent, PrepareHome);
        Scenes.Register(
            Home, HomeTemplates.BuildHome, () => Task.WhenAll(PrepareHome(), Scenes.Prepare(FirstGameScene)));
    }

    private static Task PrepareHome() => Assets.Preload([.. SplashArt, .. HomeTemplates.Art]);
}
