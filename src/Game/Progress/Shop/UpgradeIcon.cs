/*
 * Sells one costume and puts it on, for whichever hero the bar has selected. The bar calls
 * InitUpgradeIcon once with the icon's number, and ChangeIcon whenever another hero is chosen.
 * What is owned and worn is stored in Game; the fields here are copies that ShowCostume reads
 * anew. A purchase ends in SelectedIcon, the same path that an owned costume takes, which stores
 * the choice and then has the hero change.
 */
using System.Globalization;
using Morvi.Module.Input;

namespace Quorvan.Scripts.UpgradeShop;

/// <summary>One costume of the selected hero: a touch buys it, or puts it on if it is owned.</summary>
public sealed class UpgradeIcon : GameComponent
{
    public static readonly Vector2 SuitPosition = new(0, 0.12f);

    public required SpriteRenderer suitSr;

    /// <summary>The price tag.</summary>
    public required Node priceSr;

    public required Label priceText;
    public required int price;
    public required Template<Particles> purchaseParticle;

    private const string _iconOff = "reward_box_off_";
    private const string _iconOn = "reward_box_on_";
    /// <summary>
    /// In scale per second, so a full turn from 1 to 0 takes 0.1 s.
    /// </summary>
    private const float FlipSpeed = 10;
    private const float TagShrinkSeconds = 0.2f;

    private bool _isPurchased;
    private SpriteRenderer _iconSr = null!;
    private UserInput _userInput = null!;
    private int _myIndex = -1;
    private Atlas _atlas = null!;
    private bool _isSelected;
    private UpgradeShopBar _shopBar = null!;
    private Routine? _changeCoroutine;
    private Sequence? _iconShakeSeq;

    /// <summary>The icon has turned to another hero since the last purchase.</summary>
    private bool _changeIcon;

    private EHeroKind Hero => _shopBar.currHeroKind;

    public void InitUpgradeIcon(UpgradeShopBar shopBar, Atlas atlas, int index)
    {
        (_shopBar, _atlas, _myIndex) = (shopBar, atlas, index);
        ShowCostume();
    }

    public void OnPress(UserInput input)
    {
        if (_isPurchased)
        {
            SelectedIcon();
        }
        else if (Game.CanPurchase(price))
        {
            Purchase();
        }
        else
        {
            ShakeIcon();
        }
    }

    /// <summary>Puts the costume on.</summary>
    public void SelectedIcon()
    {
        // Comes first because it deselects this icon too if it was selected.
        _shopBar.ResetIcons();
        _isSelected = true;
        SetIcon(true);
        // Stored before ChangeHero, because the platform reads the worn costume from Game.
        Game.SetHeroCurrTypeNum(Hero, _myIndex);
        Prefs.Save();
        _shopBar.ChangeHero();
    }

    public void Deselect()
    {
        if (_isSelected)
        {
            _isSelected = false;
            SetIcon(false);
        }
    }

    public void SettingIcon()
    {
        _isSelected = Game.GetHeroCurrTypeNum(Hero) == _myIndex;
        SetIcon(_isSelected);
    }

    public void SetSuitSprite() => UISetter.SetSprite(suitSr, _atlas, $"reward_suit_{_myIndex}_{Hero.Key}");

    public void SetIcon(bool on) => UISetter.SetSprite(_iconSr, _atlas, $"{(on ? _iconOn : _iconOff)}{_myIndex}");

    public void ShakeIcon()
    {
        // Finishes a running shake, so that the new one starts from the suit's own place and not
        // from mid-swing.
        _iconShakeSeq?.Kill(complete: true);
        _iconShakeSeq = UISetter.TweenLocalShake(suitSr.Node, shakeDistance: 0.1f, "upgrade_fail", time: 0.2f, loop: 2)
            .OnComplete(() => suitSr.Node.LocalPosition = SuitPosition);
    }

    /// <summary>Turns to the same costume of the hero that has just been selected.</summary>
    public void ChangeIcon()
    {
        // Another hero may be chosen during a flip. The old routine must not go on beside the new
        // one, which flips from the scale reached so far.
        _changeCoroutine?.Stop();
        Node.KillTweens();

        // A tag that is still shrinking would go on to hide the next hero's price.
        priceSr.KillTweens();
        _changeCoroutine = StartRoutine(CChangeIcon());
    }

    public IEnumerator<Wait> CChangeIcon()
    {
        (_isPurchased, _isSelected, _changeIcon) = (false, false, true);
        _userInput.Interactable = false;
        yield return Flip(to: 0);

        // Swapped while the scale is 0, so the change itself isn't seen. Touches stay off until
        // the icon has turned back.
        ShowCostume();
        yield return Flip(to: 1);

        _userInput.Interactable = true;
    }

    protected override void OnCreate()
    {
        _iconSr = Node.Get<SpriteRenderer>();
        _userInput = Node.Get<UserInput>();
        _userInput.onPress.Add(OnPress);
    }

    /// <summary>
    /// The time follows the distance left: from 0.4 down to 0 it takes 0.04 s, so an interrupted
    /// flip keeps its speed.
    /// </summary>
    private Tween Flip(float to) => Node.ScaleTo(to, Math.Abs(to - Node.Scale.X) / FlipSpeed).Linear();

    private void ShowCostume()
    {
        SettingIcon();
        SetSuitSprite();
        _isPurchased = Game.GetHeroTypeNum(Hero, _myIndex) == 1;
        // The scale is set back because a purchase shrinks the tag to 0.
        priceSr.Scaled(1).Active = !_isPurchased;
        priceText.Text = price.ToString(CultureInfo.InvariantCulture);
    }

    private void Purchase()
    {
        FirebaseManager.Instance.ShopBuyEvent(Hero.ToString(), price);
        _changeIcon = false;
        purchaseParticle.Instantiate(Node);

        // The costume comes first, so that the save which takes the coins has it too.
        Game.UpgradeHeroTypeNum(Hero, _myIndex);
        _shopBar.PurchaseCostume(priceSr, price, RemovePriceTag);
        // Set while the coins are still flying, so another touch wears the costume and doesn't buy
        // it again.
        _isPurchased = true;
        SelectedIcon();
    }

    private void RemovePriceTag()
    {
        // Called about 1.5 s after the purchase: ten coins 0.1 s apart, then 0.5 s of flight. By
        // then the tag may show another hero's price, which must stay.
        if (!_changeIcon)
        {
            priceSr.ScaleTo(0, TagShrinkSeconds).OnComplete(() => priceSr.Active = false);
        }
    }
}
