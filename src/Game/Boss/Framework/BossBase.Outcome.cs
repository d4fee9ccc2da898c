/*
 * Opens the battle and closes it, by the boss's defeat or by its victory. The opening plays the
 * boss's joy, frees the hero to move and starts the pattern loop. Both endings first set their
 * flag, then stop the fight, then send the boss home. IsBattleOver reads the two flags, and the
 * pattern code checks it too, so a late hit cannot restart the loop.
 */
using Quorvan.Scripts.UI;

namespace Quorvan.Scripts.BossMap.Boss;

// The opening and the two endings. The first ending to be reported stands.
public abstract partial class BossBase
{
    /// <summary>The boss has been beaten.</summary>
    public bool playEndEvent;

    private const float CloseUpSeconds = 0.5f;

    /// <summary>The whole party is down.</summary>
    public bool HasWon { get; private set; }

    public bool IsBattleOver => playEndEvent || HasWon;

    public void StartBossEvent() => StartRoutine(COpenBattle());

    public IEnumerator<Wait> CStartTutorialBossEvent()
    {
        Loop(_joy);
        yield return Sounds.Say(WorldSound("joy_01"));
    }

    /// <summary>Its hit points are gone.</summary>
    public void BossEndEvent()
    {
        if (IsBattleOver)
        {
            return;
        }

        playEndEvent = true;
        StopFighting();
        // Started only after StopFighting, which stops all routines of this component and would
        // end this one as well.
        StartRoutine(CBossEndEvent());
    }

    public void SetBossHit() => Loop(_hit);

    public Tween SetBossDie()
    {
        Game.SlowToVictorySpeed();
        Loop(_die);
        return bossTopBody.MoveY(-(mapRealSize.Y + 3), 2).Linear();
    }

    /// <summary>Gloats over the beaten party and leaves for the world map. It must run on another component.</summary>
    public IEnumerator<Wait> CBossWin()
    {
        // As this is an iterator, the check runs when the routine takes its first step, not when
        // CBossWin is called.
        if (IsBattleOver)
        {
            yield break;
        }

        HasWon = true;
        FirebaseManager.Instance.SessionNoneCheckTimeStart(Game.ContentName("_Boss_Lose"));
        FirebaseManager.Instance.ContentsPlaytime(FirebaseManager.EPlayState.Lose, "");
        (Game.bJustOut, Game.bGetSticker) = (false, true);
        SoundManager.Instance.StopAllBgm();
        StopFighting();
        Sounds.Play("boss_fail");
        yield return BossBackToPos(useSpeed: false, useAnim: true);

        Manager.backGround.ScaleTo(1.45f, CloseUpSeconds);
        bossTopBody.ScaleTo(0.8f, CloseUpSeconds);
        bossTopBody.Move(defaultBossPos + new Vector2(-1.3f, -0.8f), CloseUpSeconds);
        bossHpGauge.DisappearHpBar();
        Loop(_joy);
        yield return Sounds.Say(WorldSound("joy_01"));

        Loop(_win);
        // The upper bound is exclusive, so the key ends in boss_01 or boss_02.
        yield return Sounds.Say(WorldSound($"boss_0{Chance.Range(1, 3)}"));
        yield return Wait.Seconds(1);
        LoadSceneButton.MoveTo(GameManager._contentSelect, LoadSceneButton.ELoadingType.LoadingProgress);
    }

    /// <summary>Starts the patterns and the hearts.</summary>
    protected void BeginFighting()
    {
        PlayBossPattern();
        Manager.SpawnHeartItem(_heartSpawnTerm);
    }

    private void StopFighting()
    {
        Manager.StopSpawnHeartItem();
        // Also kills the tweens of bossTopBody, so the way home must begin after it. Attacks still
        // out are deactivated.
        BreakOff(clearAttacks: true);
        rigid2D.Simulated = false;
    }

    private IEnumerator<Wait> COpenBattle()
    {
        yield return Wait.Do(CStartTutorialBossEvent());
        // The hero is held until the opening line has been spoken.
        Game.currBossPlayer.SetCanMove(true);
        Loop(_idle);
        if (testPlay)
        {
            PlaySpecificPatternLoop(testPlayPatternIndex);
        }
        else
        {
            BeginFighting();
        }
    }

    private IEnumerator<Wait> CBossEndEvent()
    {
        bossHpGauge.DisappearHpBar();
        Manager.EndBoss();
        yield return BossBackToPos(useSpeed: false, useAnim: true);
        Loop(_idle);
    }
}
