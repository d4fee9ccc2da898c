/*
 * Opens the boss battle, sends in the heroes one after another, and relays calls between hero,
 * boss and item spawner. OnStart creates the world's boss and then the first hero, whose spawn
 * callback, OpenBattle, begins either the tutorial or the boss's attacks. When a hero falls,
 * ChangeBossPlayer takes the next from Game.heroOrder or lets the boss win. Game.mapTransform must
 * be set before a hero is sent, and Game.currBossPlayer before OpenBattle runs.
 */
using Quorvan.Scripts.BossMap.Boss.City;
using Quorvan.Scripts.BossMap.Boss.Desert;
using Quorvan.Scripts.BossMap.Boss.SnowLand;

namespace Quorvan.Scripts.BossMap.Boss;

/// <summary>Runs the battle: brings in the boss and the heroes, and passes on what each does to the other.</summary>
public sealed partial class BossManager : GameComponent
{
    public required Node allBoss;
    public required WarningGrid warningGrid;
    public required Template<PlayerBossController> playerBossPref;
    public required BossItemSpawner bossItemSpawner;
    public required Node backGround;
    public required SoundSourceData bossGameSoundSourceData;
    public required BossEndEvent bossEndEvent;
    public required IReadOnlyDictionary<EMapKind, Template<BossBase>> allBossPrefs;
    public required Tutorial bossTutorial;

    /// <summary>
    /// Null until OnStart has created the boss, as is currBossBase; methods that reach the boss
    /// must not be called earlier.
    /// </summary>
    public Node currBoss = null!;
    public BossBase currBossBase = null!;

    /// <summary>
    /// In world units, and to be exceeded: a drag of exactly 0.5 does not count yet.
    /// </summary>
    private const float TutorialDragDistance = 0.5f;

    /// <summary>Each world's boss's home.</summary>
    private static readonly Vector2[] _bossSpawnPos =
    [
        new(3.843f, 0.182f), new(3.843f, -0.87f), new(4, -0.4f), new(4.13f, -0.54f), new(4.13f, -0.54f), new(4.15f, 0),
    ];

    /// <summary>Where the child last pressed during the tutorial.</summary>
    private Vector2? _firstTouchPos;

    private static Vector2 PointerPosition => CommonUtil.Instance.GetInputWorldPosition2D();

    /// <summary>A hero has fallen: the next one flies in, or the boss has won.</summary>
    public void ChangeBossPlayer()
    {
        // The count excludes the hero who is fighting. With two waiting, it is 2 for the first
        // hero, 1 for the second and 0 for the third, whose fall gives the boss the win.
        if (Game.remainHeroCount < 1)
        {
            StartRoutine(currBossBase.CBossWin());
            return;
        }

        // The kind is set and taken off the list before SendHero, which reads the kind and counts
        // those left.
        Game.heroKind = Game.heroOrder[0];
        Game.heroOrder.RemoveAt(0);
        SendHero(isBlink: true, null);
    }

    /// <summary>Between attacks: a boss that is low turns angry. Otherwise a skill's end resumes its loop.</summary>
    public IEnumerator<Wait> SetBossAngrySequence(bool skillEvent)
    {
        // A boss that turns angry here does not also get PlayBossPattern, even after a skill.
        // Nothing is waited for; the routine form only lets a caller yield on it.
        if (!currBossBase.isAngry && currBossBase.bossHpGauge.CheckBossAngry())
        {
            currBossBase.TurnAngry();
        }
        else if (skillEvent)
        {
            currBossBase.PlayBossPattern();
        }

        yield break;
    }

    public void HitPlayer() => currBossBase.HitPlayerAction.Raise(false);

    public void SpawnHeartItem(float spawnTerm) => bossItemSpawner.StartSpawnHeartItem(spawnTerm);

    public void StopSpawnHeartItem() => bossItemSpawner.StopSpawnHeartItem();

    public void SpawnSkillItem()
    {
        Log.Info("SpawnSkillItem");
        bossItemSpawner.SpawnSkillItem();
    }

    public void EndBoss() => bossEndEvent.PlayEndEvent(null);

    protected override void OnCreate()
    {
        Game.bossManager = this;
        SoundManager.Instance.InitSoundSourceData(bossGameSoundSourceData);
    }

    protected override void OnStart()
    {
        FirebaseManager.Instance.ContentsPlaytime(FirebaseManager.EPlayState.Win, Game.ContentName(""));
        FirebaseManager.Instance.SessionCheckTimeStart(Game.ContentName("_Boss"));
        // Map kinds count from 1, while the air's children and the spawn positions count from 0:
        // kind 1 uses index 0. Both must keep the order of the enum.
        var world = (int)Game.currMapKind - 1;
        bossBackParticles.Children[world].Active = true;
        currBoss = allBossPrefs[Game.currMapKind].Instantiate(_bossSpawnPos[world], allBoss).Node;
        // Must come before the hero is sent, since OpenBattle uses currBossBase.
        GetCurrBossBase(currBoss);
        Sounds.Play($"bgm_{Game.currMapKindStr}_boss");
        StartBossPlayer(OpenBattle);
    }

    private void GetCurrBossBase(Node boss)
    {
        // The boss's template must hold a BossBase at or below its root; the lines that follow use
        // it without a null check.
        currBossBase = boss.FindBelow<BossBase>()!;
        currBossBase.warningGrid = warningGrid;
        // Each weather effect exists only in its own world and is null elsewhere, so it is handed
        // just to the boss that switches it.
        if (currBossBase is SnowLandBoss monster)
        {
            monster.dropSnowParticle = snowParticle;
        }
        else if (currBossBase is DesertBoss sphinx)
        {
            sphinx.sandStormParticle = sandStormParticle;
        }
    }

    /// <summary>The hero who ended the run is the first to fight.</summary>
    private void StartBossPlayer(Action spawnEndCallback) => SendHero(isBlink: false, spawnEndCallback);

    private void SendHero(bool isBlink, Action? spawnEndCallback)
    {
        // The parent is the item spawner's node, which BossItemSpawner stores in Game.mapTransform
        // when it starts.
        var hero = playerBossPref.Instantiate(Game.mapTransform);
        hero.InitHero(Game.heroKind, Game.heroSkeletonDataAssets[(int)Game.heroKind]);
        Game.remainHeroCount = Game.heroOrder.Count;
        // The callback is null for a replacement, so OpenBattle runs for the first hero only and
        // the battle is not opened twice.
        hero.RespawnHero(isBlink, spawnEndCallback);
    }

    private void OpenBattle()
    {
        // The hero is held still but can react. On the tutorial's path, control is given back only
        // after the drag.
        Game.currBossPlayer.SetCanMove(false);
        Game.currBossPlayer.SetReact(true);
        if (currBossBase is CityBoss robot && GameData.Instance.CanTutoBossGame())
        {
            StartRoutine(CPlayBossTutorial(robot));
        }
        else
        {
            currBossBase.StartBossEvent();
        }
    }

    /// <summary>A bomb stops short of the hero, and waits until the child has dragged.</summary>
    private IEnumerator<Wait> CPlayBossTutorial(CityBoss robot)
    {
        // Both of the robot's routines run to their end, one after the other, before the overlay
        // appears.
        yield return Wait.Do(robot.CStartTutorialBossEvent());
        yield return Wait.Do(robot.CBossTutorial());
        Sounds.Play("narr_quorvan_61");
        bossTutorial.Node.Active = true;
        // Each press replaces the starting point, so the drag is measured from the latest press.
        // Until the first one it is null, and HasDragged stays false.
        bossTutorial.pressEvent.Add(() => _firstTouchPos = PointerPosition);
        yield return Wait.Until(HasDragged);

        // The overlay goes first, then the hero obeys the player, and only then does the robot
        // carry on.
        bossTutorial.DeActiveTutorial();
        Game.currBossPlayer.SetBossPlayerControl(true);
        robot.EndBossTutorial();
    }

    /// <summary>A mouse that only wanders after a click is no drag.</summary>
    private bool HasDragged() => Pointer.IsDown
        && Time.Scale > 0
        && _firstTouchPos is { } start
        && Vector2.Distance(start, PointerPosition) > TutorialDragDistance;
}
