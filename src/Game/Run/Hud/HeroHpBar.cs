namespace Quorvan.Scripts;

/// <summary>The row of hearts over a hero's head.</summary>
public sealed class HeroHpBar : GameComponent
{
    public required Template<HpHeart> heartPref;
    public required Template<Particles> heartParticlePref;
    public int maxHp = 5;
    public int currHp = 3;

    private const float _heartXSize = 0.355f;
    private const float _grabPointValue = 1.363636f;

    private readonly List<HpHeart> _heartList = [];
    private float _hpBarLocalPosY = 2.976f;

    /// <summary>
    /// Hangs a bar on a hero, enlarged to make up for the hero's own scale and shifted back over the head.
    /// </summary>
    public static HeroHpBar AddTo(Node hero, int order, float scale = 1, float lift = 0)
    {
        var holder = hero.AddChild("Hearts", _heartXSize / 2 * scale, lift).Scaled(scale);
        return holder.AddChild("Row").Add(new HeroHpBar
        {
            heartPref = new Template<HpHeart>("Heart", node => node.Add(new HpHeart
            {
                heartSr = node.Add(new SpriteRenderer { Sprite = Assets.Sprite("run/hud/heart"), Order = order }),
            })),
            heartParticlePref = Particles.TemplateOf("effects/common/heart_lost", order + 1),
        });
    }

    /// <summary>The row's height, which depends on the hero's ears.</summary>
    public static float SetHpBarLocalPosY() => Game.currStageKind == EStageKind.Boss
        ? _grabPointValue + 1.75f
        : Game.heroKind switch
        {
            EHeroKind.Nilo => 3.176f,
            EHeroKind.Tasu => 2.976f,
            EHeroKind.Miro => 3.096f,
            _ => 3.056f,
        };

    /// <summary>
    /// Gives two hearts more than <paramref name="value"/>; to a battle's first hero, exactly that many.
    /// </summary>
    public void InitHp(int value, bool firstBossMap)
    {
        _hpBarLocalPosY = SetHpBarLocalPosY();
        currHp = firstBossMap ? value : value + 2;
        for (var i = 0; i < currHp; i++)
        {
            SpawnHeart(playAnim: false);
        }
    }

    public void IncreaseHp()
    {
        currHp++;
        SpawnHeart(playAnim: true);
    }

    public void DecreaseHp()
    {
        if (--currHp < 0)
        {
            return;
        }

        // It leaves the list at once, so that what happens while it shrinks cannot take the wrong heart.
        var heart = _heartList[^1];
        _heartList.Remove(heart);
        heartParticlePref.Instantiate(heart.Node.Position);
        Sounds.Play("run_character_heart");
        heart.DisappearHeart().OnComplete(heart.Node.Destroy).OnComplete(ReorderingHeart);
    }

    public void SpawnHeart(bool playAnim)
    {
        var heart = heartPref.Instantiate(Node);
        _heartList.Add(heart);
        ReorderingHeart();
        if (playAnim)
        {
            heart.AppearHeart();
        }
    }

    public void ReorderingHeart()
    {
        Node.LocalPosition = new Vector2(currHp >= 2 ? -0.5f * _heartXSize * currHp : 0, _hpBarLocalPosY);
        foreach (var (index, heart) in _heartList.Index())
        {
            heart.Node.LocalPosition = new Vector2(index * _heartXSize, 0);
        }
    }

    public void DisappearAllHeart() => _heartList.ForEach(static heart => heart.DisappearHeartAlpha());
}
