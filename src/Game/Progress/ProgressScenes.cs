using Quorvan.Scripts.ContentSelect;
using Quorvan.Scripts.Ending;
using Quorvan.Scripts.HeroIntro;
using Quorvan.Scripts.HeroSelect;

namespace Quorvan.Scripts;

/// <summary>The scenes of the way round: from the intro to the world map, and from there to a world and back.</summary>
public static class ProgressScenes
{
    public const string Intro = "HeroIntro";

    public static void Register()
    {
        Scenes.Register(Intro, IntroScene.Build, IntroScene.Prepare);
        Scenes.Register(GameManager._contentSelect, WorldMapScene.Build, WorldMapScene.Prepare);
        Scenes.Register(GameManager._heroSelect, HeroSelectScene.Build, HeroSelectScene.Prepare);
        Scenes.Register(GameManager._Ending, EndingScene.Build, EndingScene.Prepare);
    }
}
