using Quorvan.Scripts;
using Quorvan.Scripts.BossMap.Boss.SnowLand;

namespace Quorvan.Game.Tests;

public sealed class SnowLandBossTests : BattleTest
{
    public static TheoryData<string> Interrupts => ["hit", "skill", "temper", "beaten", "party beaten"];

    [Theory]
    [MemberData(nameof(Interrupts))]
    public void WhateverBreaksOffTheSlamWhileTheMonsterIsUnseenLeavesItSeen(string interrupt)
    {
        Host.FramesPerSecond = 30;
        StartFighting(GameManager.EMapKind.SnowLand);
        Boss.bossHpGauge.SetGaugeHp(10_000);
        Boss.StopBossPattern(resetAllAtkBase: true);
        Boss.PlaySpecificPatternLoop(3);
        WatchUntil(() => Boss.bossSkelAnim.Alpha == 0);

        Action breakOff = interrupt switch
        {
            "hit" => Battle.HitPlayer,
            "skill" => Hero.HeroSkillEvent,
            "temper" => Boss.TurnAngry,
            "beaten" => () => Boss.bossHpGauge.DecreaseHpToDamage(20_000),
            _ => Battle.ChangeBossPlayer,
        };
        breakOff();
        var end = Time.Now + 3;
        WatchUntil(() => Time.Now >= end);

        Assert.Equal((1, 1), (Boss.bossSkelAnim.Alpha, Boss.bossSkelAnim.Current()!.TimeScale));
    }
}
