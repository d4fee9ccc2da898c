/*
 * Keeps the boss beyond the right edge until StartMapEndBossMoveSeq starts the taunt: the warning,
 * a dash left, a dash back, then the swoop along a curve. The swoop is one sequence that moves and
 * scales the boss and, near its end, has the player shout and then follow a curve of its own.
 */
namespace Quorvan.Scripts.Map;

/// <summary>
/// Ends a run that is won: the boss dashes past and back, swoops off laughing, and the hero gives chase.
/// </summary>
public sealed class RunGameEndBoss : VisitingBoss
{
    public required BezierPath bezierBossCurve;
    public required BezierPath bezierPlayerCurve;
    public required EndRunGameWarning warning;

    private const float SwoopSeconds = 1 / 0.3f;
    private const float HeroShoutsAt = 0.8f;
    private const float HeroFollowsAt = 0.85f;

    /// <summary>The boss's size, and the fractions of the swoop at which it has each.</summary>
    private static readonly float[] _targetScale = [0.5f, 0.8f, 0.6f, 0.5f];
    /// <summary>
    /// Pairs with the sizes by index, so both arrays need the same length and the fractions have to
    /// rise.
    /// </summary>
    private static readonly float[] _targetPer = [0, 0.23f, 0.514f, 0.657f];

    private static float _sideOutPosX => GameRealSize.X + 5;

    public void SetMapEndBoss()
    {
        Node.Scaled(_targetScale[0]).Position = new Vector2(_sideOutPosX, 0);
        Dress(_move);
        Node.AddChild("Tail")
            .Add(new Particles(GameArt.EffectOf(Game.currMapKind, "boss_tail")) { Order = Order.VisitingBoss - 1 });
    }

    public void StartMapEndBossMoveSeq() => StartRoutine(CTaunt());

    protected override void OnStart()
    {
        Game.runGameEndBoss = this;
        SetMapEndBoss();
    }

    private IEnumerator<Wait> CTaunt()
    {
        Sounds.Play("bgm_boss_intro");
        yield return warning.PlayWarningSeq();

        Sounds.PlayIfPresent(BossSound("zet"));
        yield return Node.MoveX(-_sideOutPosX, 1).Linear();
        yield return Wait.Seconds(0.3f);

        // Mirrors the boss so that it faces the way it flies back.
        Node.Scale *= new Vector2(-1, 1);
        yield return Node.MoveX(_sideOutPosX, 1).Linear();

        Sounds.Play(BossSound("03"));
        // Replaces the mirrored scale with the size the swoop starts from.
        Node.Scaled(_targetScale[0]);
        _bossSkelAnim.Play(_laugh, loop: true);
        Swoop();
    }

    private void Swoop()
    {
        // The swoop lasts about 3.33 seconds, so the shout comes at about 2.67 and the chase at
        // 2.83.
        var swoop = new Sequence()
            .Append(
                Tweens.Between(Node, 0, 1, SwoopSeconds, per => Node.Position = bezierBossCurve.PointAt(per)).Linear())
            .InsertCallback(HeroShoutsAt * SwoopSeconds, () => Game.currPlayer.EndRunGameSoundPlay())
            .InsertCallback(HeroFollowsAt * SwoopSeconds, () => Game.currPlayer.EndRunGame(bezierPlayerCurve));
        for (var i = 1; i < _targetScale.Length; i++)
        {
            // For i = 1 the boss grows to 0.8 over the first 0.77 seconds; for i = 2 it shrinks to
            // 0.6 over the next 0.95.
            var seconds = (_targetPer[i] - _targetPer[i - 1]) * SwoopSeconds;
            swoop.Insert(_targetPer[i - 1] * SwoopSeconds, Node.ScaleTo(_targetScale[i], seconds).Linear());
        }
    }
}
