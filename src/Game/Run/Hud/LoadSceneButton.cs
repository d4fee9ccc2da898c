/*
 * Connects the button on a node to a change of scene. A press runs LoadScene, which sets time
 * running, reports to analytics for certain scenes and hands over to MoveTo. MoveTo is static and
 * can be called without a button; it takes the cover's pictures from the Game state of that moment
 * and passes them to UISetter.OnMoveToScene.
 */
using Morvi.Module.Core;
using static Morvi.Module.ScreenEffect.ScreenData;

namespace Quorvan.Scripts.UI;

/// <summary>Makes the button on its node leave for another scene.</summary>
public sealed class LoadSceneButton : GameComponent
{
    public required string sceneName;
    public ELoadingType loadingType;

    /// <summary>Going back to the world map ends the running measure of play time.</summary>
    public bool checkPlayTime = true;

    public enum ELoadingType
    {
        Fade = 0,
        LoadingProgress = 1,
        OpenAndClose = 2,
        LoadingAnimation = 3,
    }

    /// <summary>Leaves for a scene behind one of the game's covers, with the pictures that go with it.</summary>
    public static void MoveTo(string scene, ELoadingType cover)
    {
        var (art, world, result) = (Game.commonAtlas, Game.currMapKindStr, Game.isWin ? "win" : "lose");
        switch (cover)
        {
            case ELoadingType.Fade:
                UISetter.OnMoveToScene(scene, ScreenEffectType.Fade);
                break;
            case ELoadingType.OpenAndClose:
                UISetter.OnMoveToScene(scene, ScreenEffectType.LoadingSpine);
                break;
            case ELoadingType.LoadingProgress:
                // The hero shown is the first in the order, so copyHeroOrder must not be empty
                // here.
                UISetter.OnMoveToScene(
                    scene,
                    ScreenEffectType.LoadingProgress,
                    backgroundSprite: art[$"loading_{world}"],
                    heroSprite: art[$"loading_{Game.copyHeroOrder[0].Key}"],
                    progressRight: false);
                break;
            case ELoadingType.LoadingAnimation:
                Sprite?[] boss = [art[$"loading_{result}_{world}_0"], art[$"loading_{result}_{world}_1"]];
                // OfType drops a picture that is null, so the cover gets only those of the two
                // that were found.
                UISetter.OnMoveToScene(
                    scene,
                    ScreenEffectType.LoadingAnimation,
                    backgroundSprite: art[$"loading_{result}"],
                    rotateBossSprites: [.. boss.OfType<Sprite>()]);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(cover), cover, null);
        }
    }

    public void LoadScene()
    {
        // GamePause stops time with a scale of 0, and a scene change would hang in a frozen scene.
        Time.Scale = 1;
        var analytics = FirebaseManager.Instance;
        switch (sceneName)
        {
            case GameData.Home:
                Game.fromHome = true;
                break;
            // With checkPlayTime off the world map matches no case, and the change goes ahead
            // without a report.
            case GameManager._contentSelect when checkPlayTime:
                analytics.ContentsPlaytime(FirebaseManager.EPlayState.Quit, "");
                break;
            case "UpgradeShop":
                analytics.NoneTimeContentsClick("Hero_Upgrade");
                analytics.SessionCheckTimeStart("Hero_Upgrade");
                break;
        }

        MoveTo(sceneName, loadingType);
    }

    protected override void OnCreate() => Node.Get<CustomUIButton>().onComplete.Add(LoadScene);
}
