namespace Quorvan.Scripts.UI;

/// <summary>The bar along which the hero's face travels toward the boss's, past a jelly for each tunnel.</summary>
public sealed class RunGameGauge : GameComponent
{
    /// <summary>The part of the bar that a stage fills.</summary>
    public const float StageShare = 0.25f;

    public required Image stickImg;
    public required Image heroIcon;
    public required Image bossIcon;
    public required Template<Image> bonusIconPref;
    public int bonusIconNum = 3;

    private const float _heroIconMaxMoveX = 473;
    private const float BarStartX = 24;
    private const string _onBonusIcon = "gauge_icon_jelly_on";

    private readonly List<Image> _bonusImgIconList = [];
    private int _currIndex;

    /// <summary>Shows a stage, and how much of the whole bar has been run in it.</summary>
    public void SetGaugePer(int index, float per)
    {
        if (per > 1)
        {
            return;
        }

        if (index != _currIndex)
        {
            OnBonusIcon(_currIndex);
            _currIndex = index;
        }

        stickImg.FillAmount = Math.Clamp(index * StageShare + per, 0, (index + 1) * StageShare);
        PlaceAt(heroIcon, stickImg.FillAmount);
    }

    public void SetHeroIconImg() => UISetter.SetSprite(heroIcon, Game.commonAtlas, $"gauge_icon_{Game.heroKind.Key}");

    public void SetBossIconImg() =>
        UISetter.SetSprite(bossIcon, Game.commonAtlas, $"gauge_icon_{Game.currMapKind.Key}");

    public void SetBonusIconImg()
    {
        for (var i = 1; i <= bonusIconNum; i++)
        {
            var icon = bonusIconPref.Instantiate(heroIcon.Node.Parent);
            icon.Node.SiblingIndex = 0;
            PlaceAt(icon, i / (bonusIconNum + 1f));
            _bonusImgIconList.Add(icon);
        }
    }

    public void OnBonusIcon(int index) => UISetter.SetSprite(_bonusImgIconList[index], Game.commonAtlas, _onBonusIcon);

    protected override void OnCreate() => Game.runGameGauge = this;

    protected override void OnStart()
    {
        SetHeroIconImg();
        SetBossIconImg();
        SetBonusIconImg();
        SetGaugePer(0, 0);
    }

    private static void PlaceAt(Image icon, float fill) => icon.At(fill * _heroIconMaxMoveX + BarStartX, 0);
}
