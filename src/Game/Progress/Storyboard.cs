namespace Quorvan.Scripts;

/// <summary>
/// A component that tells its story in routines. They stop once the scene is being left, so that no line or tune
/// starts behind the cover and plays on in the next scene.
/// </summary>
public abstract class Storyboard : GameComponent
{
    private static bool IsLeaving => UISetter.IsOnMoveScene && GameData.Instance.preScene == Scenes.ActiveName;

    /// <summary>Starts a line without waiting for it. Also a line that is missing reports its end.</summary>
    protected void StartLine(string key, Action endCallback) => StartRoutine(CLine(key, endCallback));

    protected override void OnUpdate()
    {
        if (IsLeaving)
        {
            StopAllRoutines();
        }
    }

    private static IEnumerator<Wait> CLine(string key, Action endCallback)
    {
        yield return Sounds.Say(key);
        endCallback();
    }
}
