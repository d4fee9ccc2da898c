/*
 * Plays the hero's skill from start to end as one episode. HeroSkillEvent starts it through Begin,
 * so control is off throughout. CHeroSkillEvent sends the sweep, brings both sides to their
 * places, then waits for CCastSkill and CReleaseSkill in turn. Only after the release does the
 * gauge lose its points, and control returns once the angry sequence is over.
 */
using Quorvan.Scripts.BossMap.Boss;

namespace Quorvan.Scripts.BossMap;

// The skill: it sweeps the screen clean, holds the boss for some seconds and takes a bite out of its gauge.
public sealed partial class PlayerBossController
{
    /// <summary>
    /// As much as 20 plain shots of 1, or 10 powered ones of 2.
    /// </summary>
    private const float SkillDamage = 20;
    private const float SkillSeconds = 3;
    private const float ToSkillPlaceSeconds = 0.2f;

    /// <summary>Ice and fire take hold of the boss and let go of it, in animations of their own.</summary>
    private static bool SkillHasOnAndOff => Game.heroKind is EHeroKind.Miro or EHeroKind.Kibo;

    /// <summary>The boss's animation under the hero's skill, or what the names of its three begin with.</summary>
    public static string GetSkillKind() => Game.heroKind switch
    {
        EHeroKind.Nilo => "thunder",
        EHeroKind.Tasu => "tornado",
        EHeroKind.Miro => "ice_",
        _ => "fire_",
    };

    public void HeroSkillEvent()
    {
        FirebaseManager.Instance.SkillEvent(Game.ContentName(""));
        Begin(CHeroSkillEvent(Manager.currBossBase));
    }

    private static void PlayBossScreamBySkillKind() => Sounds.Play(BossBase.WorldSound(Game.heroKind switch
    {
        EHeroKind.Nilo => "scream_elec",
        EHeroKind.Tasu => "scream_wind",
        EHeroKind.Miro => "scream_ice",
        _ => "scream_01",
    }));

    private IEnumerator<Wait> CHeroSkillEvent(BossBase boss)
    {
        SetHeadSide(true);
        // Leaves control off, as Begin set it, since there is no battle to go back to.
        if (boss.IsBattleOver)
        {
            yield break;
        }

        // Starts as far beyond the left edge as DefenceEnergy goes beyond the right one, so the
        // wave crosses the whole screen.
        defenceEnergyPref.Instantiate(new Vector2(-(GameRealSize.X + DefenceEnergy.Margin), 0));
        boss.ResetPattern(atkBySkill: true);
        boss.BossBackToPos(useSpeed: false, useAnim: true);
        Sounds.Play("boss_chracter_emp");
        Sounds.Play("boss_chracter_get_skill");
        yield return Node.Move(_basePos, 0.5f).Linear();
        yield return Wait.Do(CCastSkill(boss));
        yield return Wait.Do(CReleaseSkill(boss));
        // True means the gauge is empty and has already raised BossEndEvent, so the hero neither
        // flies back nor regains control here.
        if (boss.bossHpGauge.DecreaseHpToDamage(SkillDamage))
        {
            yield break;
        }

        yield return Node.Move(_basePos, 1).Linear();
        yield return Wait.Do(Manager.SetBossAngrySequence(skillEvent: true));
        SetBossPlayerControl(true);
    }

    private IEnumerator<Wait> CCastSkill(BossBase boss)
    {
        // The children of the bundle must stand in the order of EHeroKind.
        var place = Manager.heroSkillPosBundle.Children[(int)Game.heroKind].Position;
        // Miro stays put until the opening animation is over. The others move during it, as their
        // move is not waited for.
        var chargesLate = Game.heroKind == EHeroKind.Miro;
        if (SkillHasOnAndOff)
        {
            boss.bossSkelAnim.Play(GetSkillKind() + "on");
        }

        Sounds.Play($"narr_quorvan_{Game.heroKind.Key}");
        PlayBossPlayerSound("skill");
        Manager.SetEntireSkillParticle(true);
        if (!chargesLate)
        {
            Node.Move(place, ToSkillPlaceSeconds);
        }

        yield return SetPlayerAnim("fly_skill_on", loop: false);

        SetPlayerAnim("fly_skill_loop", loop: true);
        Manager.SetBossHitSkillParticle(true);
        PlayBossScreamBySkillKind();
        // This adds 0.2 + 0.5 seconds for Miro, so the cast lasts 3.7 seconds after the opening
        // animation, against 3 for the others.
        if (chargesLate)
        {
            yield return Node.Move(place, ToSkillPlaceSeconds);
            yield return Wait.Seconds(0.5f);
            Sounds.Play(BossBase.WorldSound("scream_01"));
        }

        // Miro gets "ice_" + "loop", while Nilo's "thunder" is already a whole name.
        boss.Loop(SkillHasOnAndOff ? GetSkillKind() + "loop" : GetSkillKind());
        yield return Wait.Seconds(SkillSeconds);
    }

    private IEnumerator<Wait> CReleaseSkill(BossBase boss)
    {
        Manager.SetBossHitSkillParticle(false);
        Manager.SpawnBossEndSkillParticle();
        if (SkillHasOnAndOff)
        {
            boss.PlayThen(GetSkillKind() + "off");
        }
        else
        {
            boss.Loop(BossBase._idle);
        }

        // Nilo goes straight back to "fly", without a closing animation.
        if (Game.heroKind != EHeroKind.Nilo)
        {
            yield return SetPlayerAnim("fly_skill_off", loop: false);
        }

        SetPlayerAnim("fly", loop: true);
        Manager.SetEntireSkillParticle(false);
    }
}
