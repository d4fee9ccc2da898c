/*
 * Shows one hero of the shop and keeps its light, heart badge and costume in step with the choice
 * stored in Game. UpgradeShop calls InitPlatform first, which sets up either a freed hero or a
 * hologram. A touch selects this platform and has the shop reset the others and turn the icons. A
 * costume change comes the other way, from icon to bar to shop to ChangeHeroAnim. Selecting,
 * resetting and changing all drive the same rig, so each of them stops a running change first.
 */
using Morvi.Module.Input;

namespace Quorvan.Scripts.UpgradeShop;

/// <summary>A hero's place in the shop: the hero, to be chosen and dressed, or a hologram until it is freed.</summary>
public sealed class HeroPlatform : GameComponent
{
    public required EHeroKind heroKind;
    public required Rig heroSkelAnim;
    public required Rig lightSkelAnim;
    public required SpriteRenderer heartSr;
    public required Template<Particles> heartParticle;

    /// <summary>Where the badge shows each costume's extra heart, from costume 1 on.</summary>
    public required List<Node> heartParticlePoints;

    private const string _lightIdle = "idle";
    private const string _touch = "reward/touch";
    private const string _idle = "reward/idle_0";
    private const string _change = "reward/change";
    private const string RestingIdle = _idle + "1";
    private const string SelectedIdle = _idle + "2";
    private const float HeroScale = 0.8f;

    /// <summary>
    /// By hero, the same heights as the platform tops in ShopScene. A hologram keeps the position
    /// it was built with.
    /// </summary>
    private readonly float[] _heroLocalYPosArr = [1.07f, 0.95f, 1.12f, 0.88f];

    private UpgradeShop _upgradeShop = null!;
    private UserInput _userInput = null!;
    private bool _isSelected;
    private Routine? _changeCor;

    /// <summary>
    /// Read from Game at each use, so a new costume must be stored there before ChangeHeroAnim is
    /// called.
    /// </summary>
    private int WornType => Game.GetHeroCurrTypeNum(heroKind);

    public static string RigOf(EHeroKind hero, bool isFreed) => isFreed
        ? $"Design/spine_export/common01_ingame/{hero.Key}_SkeletonData"
        : $"Design/spine_export/05_reward/reward_hologram_{hero.Key}_SkeletonData";

    public void InitPlatform(UpgradeShop shop, bool heroExist, bool isInitSelected)
    {
        _upgradeShop = shop;
        heroSkelAnim.Data = Assets.Rig(RigOf(heroKind, heroExist));
        heroSkelAnim.Order = Order.Hero;
        // A hologram leaves here with its input still disabled, so it can't be selected and keeps
        // the lock as its badge.
        if (!heroExist)
        {
            heroSkelAnim.Play(_lightIdle, loop: true);
            return;
        }

        SetHeart();
        ShowWornCostume();
        heroSkelAnim.Node.Scaled(HeroScale).LocalPosition = new Vector2(0, _heroLocalYPosArr[(int)heroKind]);
        if (isInitSelected)
        {
            SelectedPlatformAnim(init: true);
        }
        else
        {
            heroSkelAnim.Play(RestingIdle, loop: true);
        }

        _userInput.Enabled = true;
    }

    public void OnPress(UserInput input)
    {
        SelectedPlatformAnim(init: false);
        // Skips this hero's platform. If the hero was selected already, the bar leaves its icons
        // alone and only the greeting and the touch animation play again.
        _upgradeShop.ResetPlatforms(heroKind);
    }

    public void SelectedPlatformAnim(bool init)
    {
        _isSelected = true;
        lightSkelAnim.Play(_lightIdle, loop: true);
        if (init)
        {
            heroSkelAnim.Play(SelectedIdle, loop: true);
            return;
        }

        Sounds.Play("upgrade_select");
        var greeting = $"narr_quorvan_{heroKind.Key}";
        if (!Sounds.IsPlaying(greeting))
        {
            Sounds.Play(greeting);
        }

        CutChangeShort();
        heroSkelAnim.Play(_touch);
        heroSkelAnim.Queue(SelectedIdle, loop: true);
    }

    public void SetHeart()
    {
        // Costume 0 shows reward_heart_1 and no particles. Costume 2 shows reward_heart_3 and uses
        // point 1, so the list needs a point for each costume above 0.
        UISetter.SetSprite(heartSr, _upgradeShop.upgradeAtlas, $"reward_heart_{WornType + 1}");
        if (WornType > 0)
        {
            heartParticle.Instantiate(heartParticlePoints[WornType - 1]);
        }
    }

    public void ChangeHeroAnim()
    {
        SetHeart();
        // Without this, an earlier change still waiting for its event would swap the skin and play
        // its sound as well.
        _changeCor?.Stop();
        _changeCor = StartRoutine(CChangeHeroAnim());
    }

    public IEnumerator<Wait> CChangeHeroAnim()
    {
        var change = heroSkelAnim.Play(_change);
        heroSkelAnim.Queue(SelectedIdle, loop: true);
        Sounds.Play($"upgrade_0{WornType}");
        // The heart changes at once, but the skin only at this event inside the animation.
        yield return heroSkelAnim.WaitForEvent("change");

        Sounds.Play($"upgrade_{heroKind.Key}");
        ShowWornCostume();
        yield return change;
    }

    public void ResetPlatform()
    {
        // The shop also calls this on holograms. They are never selected, so they leave here and
        // don't get an animation meant for a hero's rig.
        if (!_isSelected)
        {
            return;
        }

        _isSelected = false;
        lightSkelAnim.Clear();
        CutChangeShort();
        heroSkelAnim.Play(RestingIdle, loop: true);
    }

    protected override void OnCreate()
    {
        _userInput = Node.Get<UserInput>();
        _userInput.onPress.Add(OnPress);
    }

    /// <summary>Another animation takes over, so the moment at which the costume would be swapped never comes.</summary>
    private void CutChangeShort()
    {
        _changeCor?.Stop();
        ShowWornCostume();
    }

    private void ShowWornCostume() => heroSkelAnim.Skin = Game.GetHeroSkin(heroKind);
}
