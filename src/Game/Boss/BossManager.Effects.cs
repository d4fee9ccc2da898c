namespace Quorvan.Scripts.BossMap.Boss;

// The effects of the scene: the worlds' weather, and the heroes' skills by hero.
public sealed partial class BossManager
{
    /// <summary>A child for each world, with what is in its air.</summary>
    public required Node bossBackParticles;

    /// <summary>For the snow monster to switch, and only in its world.</summary>
    public LoopParticleOnOff? snowParticle;

    /// <summary>For the sphinx to switch, and only in its world.</summary>
    public LoopParticleOnOff? sandStormParticle;

    /// <summary>A child for each hero, where that hero casts the skill.</summary>
    public required Node heroSkillPosBundle;

    public required LoopParticleOnOff[] bossEntireSkillParticles;
    public required LoopParticleOnOff[] bossHitSkillParticles;
    public required Template<Particles>[] bossEndSkillParticles;

    public void SetEntireSkillParticle(bool on)
    {
        var effect = bossEntireSkillParticles[(int)Game.heroKind];
        if (Game.heroKind == EHeroKind.Kibo)
        {
            effect.Node.Position = new Vector2(0, -GameRealSize.Y);
        }

        effect.Switch(on);
    }

    public void OffEntireSkillParticle() => Array.ForEach(bossEntireSkillParticles, static effect => effect.Off());

    public void SetBossHitSkillParticle(bool on)
    {
        var effect = bossHitSkillParticles[(int)Game.heroKind];
        effect.Node.Position = currBossBase.defaultBossPos;
        effect.Switch(on);
    }

    public void SpawnBossEndSkillParticle() => bossEndSkillParticles[(int)Game.heroKind].Instantiate(currBoss.Position);
}
