namespace Quorvan.Scripts.BossMap.Boss;

// The effects of the scene: the worlds' weather, and the heroes' skills by hero.
public sealed partial class BossManager
{
    private const float SkillTintAlpha = 0.75f;
    private const float SkillTintSeconds = 0.3f;

    /// <summary>How much larger than the design's screen the tint's picture is.</summary>
    private const float SkillTintMargin = 1.2f;

    /// <summary>A child for each world, with what is in its air.</summary>
    public required Node bossBackParticles;

    /// <summary>For the snow monster to switch, and only in its world.</summary>
    public LoopParticleOnOff? snowParticle;

    /// <summary>For the sphinx to switch, and only in its world.</summary>
    public LoopParticleOnOff? sandStormParticle;

    /// <summary>A child for each hero, where that hero casts the skill.</summary>
    public required Node heroSkillPosBundle;

    /// <summary>
    /// A tint of the whole screen for each hero, held while the skill lasts. One picture, faded in and out, draws the
    /// screen once, where a stream of them would draw it twice as they cross-fade.
    /// </summary>
    public required SpriteRenderer[] skillTints;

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
        FadeSkillTint(skillTints[(int)Game.heroKind], on);
    }

    public void OffEntireSkillParticle()
    {
        Array.ForEach(bossEntireSkillParticles, static effect => effect.Off());
        Array.ForEach(skillTints, static tint => FadeSkillTint(tint, on: false));
    }

    private static void FadeSkillTint(SpriteRenderer tint, bool on)
    {
        if (!tint.Node.Active && !on)
        {
            return;
        }

        tint.KillTweens();
        if (!on)
        {
            tint.Fade(0, SkillTintSeconds).OnComplete(() => tint.Node.Active = false);
            return;
        }

        // The picture is the shape of the design's screen, a fifth larger; it covers a wider or taller window too.
        var screen = GameRealSize * 2;
        var tinted = tint.Sprite!.Size / SkillTintMargin;
        tint.Node.Scale = new Vector2(MathF.Max(1, MathF.Max(screen.X / tinted.X, screen.Y / tinted.Y)));
        tint.Node.Active = true;
        tint.Fade(SkillTintAlpha, SkillTintSeconds);
    }

    public void SetBossHitSkillParticle(bool on)
    {
        var effect = bossHitSkillParticles[(int)Game.heroKind];
        effect.Node.Position = currBossBase.defaultBossPos;
        effect.Switch(on);
    }

    public void SpawnBossEndSkillParticle() => bossEndSkillParticles[(int)Game.heroKind].Instantiate(currBoss.Position);
}
