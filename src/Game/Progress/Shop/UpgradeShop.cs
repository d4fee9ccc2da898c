namespace Quorvan.Scripts.UpgradeShop;

/// <summary>Runs the shop in which the child buys costumes and chooses the one that each hero wears.</summary>
public sealed class UpgradeShop : GameComponent
{
    public required Atlas upgradeAtlas;

    /// <summary>One for each hero, in the order of <see cref="EHeroKind"/>.</summary>
    public required List<HeroPlatform> heroPlatforms;

    public required UpgradeShopBar upgradeBar;
    public required SoundSourceData upgradeSoundSourceData;

    private const int BasicCostume = 0;

    /// <summary>The party grows in the heroes' order, so the first platforms are the freed heroes'.</summary>
    public void InitUpgradeShop()
    {
        foreach (var (index, platform) in heroPlatforms.Index())
        {
            platform.InitPlatform(this, heroExist: index < Game.copyHeroOrder.Count, isInitSelected: index == 0);
        }
    }

    /// <summary>Shows this hero's costumes and lets go of the others.</summary>
    public void ResetPlatforms(EHeroKind index)
    {
        upgradeBar.ChangeIcons(index);
        foreach (var platform in heroPlatforms.Where(platform => platform.heroKind != index))
        {
            platform.ResetPlatform();
        }
    }

    public void PlayChangeAnim(EHeroKind kind) => heroPlatforms[(int)kind].ChangeHeroAnim();

    protected override void OnCreate() => SoundManager.Instance.InitSoundSourceData(upgradeSoundSourceData);

    protected override void OnStart()
    {
        Game.bJustOut = true;
        Sounds.Play("bgm_upgrade");
        Sounds.Play("narr_quorvan_14");
        foreach (var hero in Enum.GetValues<EHeroKind>())
        {
            Game.UpgradeHeroTypeNum(hero, BasicCostume);
        }

        InitUpgradeShop();
    }
}
