/*
 * Hides the boss below the screen at the start; PlayLaughBoss then runs one coroutine that reports
 * the loss, stops music and scrolling, raises the boss, waits for its line and opens the world
 * map. SetLaughBoss has to come first, because it picks the height the boss rises to.
 */
namespace Quorvan.Scripts.Map;

/// <summary>Ends a lost run: the boss rises, laughs, and the world map comes back.</summary>
public sealed class LaughBoss : VisitingBoss
{
    private static readonly Vector2[] _targetPosList =
        [new(2.21f, -1.65f), new(1.78f, -1.65f), new(1.42f, -0.88f), new(1.59f, -0.82f), new(1.72f, -1.56f), new(
            1.85f, -1.11f)];

    private Vector2 _targetPos;

    public void SetLaughBoss()
    {
        _targetPos = _targetPosList[(int)Game.currMapKind - 1];
        // Only the height differs from the target, so a plain MoveY is enough later.
        Node.Position = _targetPos with { Y = -6 - GameRealSize.Y };
        Dress(_laugh);
    }

    public void PlayLaughBoss() => StartRoutine(CLaugh());

    protected override void OnStart()
    {
        Game.laughBoss = this;
        SetLaughBoss();
    }

    private IEnumerator<Wait> CLaugh()
    {
        FirebaseManager.Instance.SessionNoneCheckTimeStart(Game.ContentName($"_Run_{Game.currStageKindStr}_Lose"));
        FirebaseManager.Instance.ContentsPlaytime(FirebaseManager.EPlayState.Lose, "");
        SoundManager.Instance.StopAllBgm();
        Sounds.Play("run_fail");
        (Game.bGetSticker, Game.bJustOut) = (true, false);
        Game.ZeroSpeed();
        yield return Wait.Seconds(1);

        Sounds.PlayIfPresent(BossSound("embience"));
        // Not awaited, so the boss speaks while it rises.
        Node.MoveY(_targetPos.Y, 1);
        yield return Sounds.Say(BossSound("01"));
        yield return Wait.Seconds(1);

        UISetter.OnMoveToScene(GameManager._contentSelect);
    }
}
