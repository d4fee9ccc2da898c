namespace Quorvan.Scripts.BossMap.Boss;

// The loop that plays each pattern three times in turn, and what breaks it off.
public abstract partial class BossBase
{
    public const int PatternCount = 4;

    /// <summary>The runs of each pattern in a cycle.</summary>
    public const int _patternNum = 3;

    private const float _betweenPatternTerm = 1;
    private const float AngryWaitFactor = 0.8f;
    private const float GloatSeconds = 2;

    private int _currPatternNum = -1;
    private int _currPatternIndex;
    private int _prevPatternIndex;
    private Routine? _bossLoopPattern;
    private Routine? _currPatternCor;
    private Routine? _angryCor;

    /// <summary>The latest run of this cycle to have begun: 0 to 11, then 12 while the cycle closes.</summary>
    public int CurrentRun => _currPatternNum;

    public bool IsPlayingPattern => _currPatternCor is { IsDone: false };

    public bool IsTurningAngry => _angryCor is { IsDone: false };

    /// <summary>Unlike a boss's own count of a series, this also holds after an interrupt.</summary>
    protected bool IsLastRunOfPattern => _currPatternNum % _patternNum == _patternNum - 1;

    /// <summary>Goes on with the run after the latest one.</summary>
    public void PlayBossPattern() => RestartLoop(CPlayBossPattern());

    public void PlaySpecificPatternLoop(int index) => RestartLoop(CPlayBossSpecificPatternLoop(index));

    /// <summary>Breaks off the pattern. After a hit the boss gloats and goes on; a skill restarts it itself.</summary>
    public void ResetPattern(bool atkBySkill)
    {
        if (IsBattleOver)
        {
            return;
        }

        BreakOff(clearAttacks: atkBySkill);
        if (!atkBySkill)
        {
            StartRoutine(CBossAtkAfterReturnToPos());
        }
    }

    public void StopBossPattern(bool resetAllAtkBase)
    {
        warningGrid.ResetGrid();
        if (resetAllAtkBase)
        {
            ResetBossAtkBaseList();
        }

        // A change of temper that is broken off starts over at the next check.
        _angryCor?.Stop();
        StopAllRoutines();
        bossTopBody.KillTweens();
        SoundManager.Instance.StopAllEffect();
        SoundManager.Instance.StopAllNarr();
    }

    public void ResetBossAtkBaseList()
    {
        var attacks = bossAtkBaseList.ToList();
        bossAtkBaseList.Clear();
        attacks.ForEach(static attack => attack.DeActiveAtk());
    }

    /// <summary>Leaves the loop for the change of temper, which runs on the manager and then resumes it.</summary>
    public void TurnAngry()
    {
        StopAllRoutines();
        ShowBossAgain();
        _angryCor?.Stop();
        _angryCor = Manager.StartRoutine(CSetBossAngry());
    }

    /// <summary>The show of temper alone, with no change of state.</summary>
    public IEnumerator<Wait> CPlayBossAngryAnim()
    {
        yield return Wait.Do(CRage());
        Loop(_idle);
        PlayBossPattern();
    }

    protected abstract IEnumerator<Wait> CPlayPattern0();

    protected abstract IEnumerator<Wait> CPlayPattern1();

    protected abstract IEnumerator<Wait> CPlayPattern2();

    protected abstract IEnumerator<Wait> CPlayPattern3();

    protected virtual void ResetPattern0()
    {
    }

    protected virtual void ResetPattern1()
    {
    }

    protected virtual void ResetPattern2()
    {
    }

    protected virtual void ResetPattern3()
    {
    }

    /// <summary>Its temper calls the boss home between two runs: a series that had sent it away starts anew.</summary>
    protected virtual void OnCalledHome()
    {
    }

    private void RestartLoop(IEnumerator<Wait> loop)
    {
        if (IsBattleOver)
        {
            return;
        }

        rigid2D.Simulated = true;
        _bossLoopPattern?.Stop();
        _currPatternCor?.Stop();
        _bossLoopPattern = StartRoutine(loop);
    }

    private IEnumerator<Wait> CPlayBossPattern()
    {
        _currPatternIndex = _currPatternNum / _patternNum;
        while (_currPatternIndex < PatternCount)
        {
            yield return Wait.Do(CPlayNextRun(shortensWhenAngry: true));
        }

        (_currPatternNum, _currPatternIndex) = (-1, 0);
        yield return BossBackToPos(useSpeed: true, useAnim: true);
        Loop(_idle);
        PlayBossPattern();
    }

    private IEnumerator<Wait> CPlayBossSpecificPatternLoop(int index)
    {
        while (true)
        {
            (_currPatternNum, _currPatternIndex) = (index * _patternNum - 1, index);
            for (var run = 0; run < _patternNum; run++)
            {
                yield return Wait.Do(CPlayNextRun(shortensWhenAngry: false));
            }

            Manager.SpawnSkillItem();
        }
    }

    private IEnumerator<Wait> CPlayNextRun(bool shortensWhenAngry)
    {
        _prevPatternIndex = _currPatternIndex;
        _currPatternIndex = ++_currPatternNum / _patternNum;
        _currPatternCor = _currPatternIndex switch
        {
            0 => StartRoutine(CPlayPattern0()),
            1 => StartRoutine(CPlayPattern1()),
            2 => StartRoutine(CPlayPattern2()),
            3 => StartRoutine(CPlayPattern3()),
            _ => null,
        };
        var isNewPattern = _prevPatternIndex != _currPatternIndex;
        if (isNewPattern)
        {
            Manager.SpawnSkillItem();
        }

        yield return _currPatternCor;
        yield return Wait.Do(Manager.SetBossAngrySequence(skillEvent: false));
        var haste = isAngry && shortensWhenAngry ? AngryWaitFactor : 1;
        yield return Wait.Seconds(isNewPattern ? _betweenPatternTerm : _patternWaitTerm[_currPatternIndex] * haste);
    }

    private void BreakOff(bool clearAttacks)
    {
        StopFloating();
        ShowBossAgain();
        Action? cleanUp = _currPatternIndex switch
        {
            0 => ResetPattern0,
            1 => ResetPattern1,
            2 => ResetPattern2,
            3 => ResetPattern3,
            _ => null,
        };
        cleanUp?.Invoke();
        StopBossPattern(clearAttacks);
    }

    /// <summary>A pattern may hide the boss for a moment; whatever breaks the pattern off must not leave it so.</summary>
    private void ShowBossAgain() => bossSkelAnim.Alpha = 1;

    private IEnumerator<Wait> CBossAtkAfterReturnToPos()
    {
        rigid2D.Simulated = false;
        yield return BossBackToPos(useSpeed: false, useAnim: true);
        Sounds.Play(WorldSound("joy_01"));
        Loop(_joy);
        yield return Wait.Seconds(GloatSeconds);
        Loop(_idle);
        PlayBossPattern();
    }

    private IEnumerator<Wait> CSetBossAngry()
    {
        warningGrid.ResetGrid();
        OnCalledHome();
        yield return Wait.Do(CRage());
        isAngry = true;
        bossSkelAnim.Skin = _angrySkin;
        bossHpGauge.SetHpBarToAngry();
        Loop(_idle);
        PlayBossPattern();
    }

    private IEnumerator<Wait> CRage()
    {
        rigid2D.Simulated = false;
        yield return BossBackToPos(useSpeed: true, useAnim: true);
        Sounds.Play(WorldSound("angry"));
        Sounds.Play(WorldSound("angry_eff"));
        yield return bossSkelAnim.Play(_angry);
    }
}
