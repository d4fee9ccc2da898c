using Quorvan.Data.Tables;

namespace Quorvan.Scripts.BossMap.Boss;

/// <summary>What all bosses share. A boss adds its table, its four patterns and the clean-up after each.</summary>
public abstract partial class BossBase : GameComponent
{
    public required Rig bossSkelAnim;
    public required BossHpGauge bossHpGauge;
    public WarningGrid warningGrid = null!;

    /// <summary>Half the width and height of the play area.</summary>
    public Vector2 mapRealSize;

    /// <summary>The part that moves, scales and turns.</summary>
    public Node bossTopBody = null!;

    /// <summary>While it is not simulated, the boss neither hurts nor can be shot.</summary>
    public Body rigid2D = null!;

    public bool isAngry;

    /// <summary>The attack objects that are out.</summary>
    public readonly List<BossAtkBase> bossAtkBaseList = [];

    /// <summary>For developers: play one pattern over and over.</summary>
    public bool testPlay;

    public int testPlayPatternIndex = 1;

    public const string _angrySkin = "angry";
    public const string _idle = "idle";

    protected const string _angry = "angry";
    protected const string _die = "die";
    protected const string _red = "red";
    protected const string _hit = "hit";
    protected const string _joy = "joy";
    protected const string _win = "win";
    protected const string _move = "move";

    // From the table. What a pattern's count and speed measure is each boss's own.
    protected int _Hp = 100;
    protected int _pattern0Num = 2;
    protected float _pattern0Speed = 7;
    protected int _pattern1Num = 2;
    protected float _pattern1Speed = 10;
    protected int _pattern2Num = 4;
    protected float _pattern2Speed = 5;
    protected int _pattern3Num = 2;
    protected float _pattern3Speed = 15;
    protected float _heartSpawnTerm = 10;
    protected readonly List<float> _patternWaitTerm = [];

    private const int FlashTrack = 1;

    /// <summary>Raised with false when the hero is hit.</summary>
    public Signal<bool> HitPlayerAction { get; } = new();

    protected static BossManager Manager => Game.bossManager;

    /// <summary>A fair coin.</summary>
    protected static bool Toss => Chance.Range(0, 2) == 0;

    /// <summary>What an angry boss multiplies the speed of its attacks by.</summary>
    protected float AngryFactor => isAngry ? 1.2f : 1;

    /// <summary>The rows of the world's boss table, one for each pattern.</summary>
    protected abstract IReadOnlyList<IBossRow> Table { get; }

    /// <summary>The key of one of the sounds that every world has for its boss.</summary>
    public static string WorldSound(string name) => $"boss_{Game.currMapKindStr}_{name}";

    public void OnHitBullet()
    {
        Sounds.Play("boss_hit");
        bossSkelAnim.Play(_red, track: FlashTrack);
    }

    /// <summary>Plays an animation once, and loops another after it.</summary>
    public RigEntry PlayThen(string once, string loop = _idle)
    {
        var entry = bossSkelAnim.Play(once);
        bossSkelAnim.Queue(loop, loop: true);
        return entry;
    }

    public RigEntry Loop(string animation) => bossSkelAnim.Play(animation, loop: true);

    /// <summary>Blinks the oldest reserved band, and lasts until the blink is over.</summary>
    public Wait WaitPlayGridWarningLine(int scale, Action? endCallback = null) =>
        warningGrid.WaitPlayWarningLine(scale, endCallback);

    /// <summary>Warns a child, once ever in each world, of an attack that comes from behind.</summary>
    public static void WarnOfAttackFromBehind()
    {
        if (GameData.Instance.CanPlayBossNarr(Game.currMapKindStr))
        {
            Sounds.Play("narr_quorvan_90");
        }
    }

    /// <summary>The largest count that a pattern can serve. A table that asks for more gets this.</summary>
    protected virtual int NumLimit(int pattern) => int.MaxValue;

    protected override void OnCreate()
    {
        rigid2D = Node.Get<Body>();
        mapRealSize = GameRealSize;
        HitPlayerAction.Add(ResetPattern);
        bossTopBody = bossSkelAnim.Node;
        defaultBossScale = currBossScale = bossTopBody.Scale;
    }

    protected override void OnStart()
    {
        defaultBossPos = bossTopBody.Position;
        Manager.currBoss = Node;
        if (bossFloating)
        {
            PlayFloating(floatingIntervalY);
        }

        SetBoss();
    }

    /// <summary>The window may change its shape in the middle of a battle.</summary>
    protected override void OnUpdate() => mapRealSize = GameRealSize;

    protected virtual void SetBoss()
    {
        var rows = Table.Take(PatternCount).Select(row => row.Tuning(Game.isHard)).ToList();
        (_Hp, _heartSpawnTerm) = (rows[0].Hp, rows[0].ItemTerm);
        (_pattern0Num, _pattern0Speed) = CountAndSpeed(rows, 0);
        (_pattern1Num, _pattern1Speed) = CountAndSpeed(rows, 1);
        (_pattern2Num, _pattern2Speed) = CountAndSpeed(rows, 2);
        (_pattern3Num, _pattern3Speed) = CountAndSpeed(rows, 3);
        _patternWaitTerm.AddRange(rows.Select(row => row.WaitDur));
        bossHpGauge.SetGaugeHp(_Hp);
    }

    private (int Num, float Speed) CountAndSpeed(List<BossTuning> rows, int pattern)
    {
        var (asked, limit) = (rows[pattern].Num, NumLimit(pattern));
        if (asked > limit)
        {
            Log.Warning($"{GetType().Name}: pattern {pattern} can serve a count of {limit}, not {asked}.");
        }

        return (Math.Min(asked, limit), rows[pattern].Speed);
    }
}
