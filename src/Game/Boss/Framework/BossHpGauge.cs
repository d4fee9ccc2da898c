namespace Quorvan.Scripts.BossMap.Boss;

/// <summary>A boss's hit points, and the bar over its head that shows them.</summary>
public sealed class BossHpGauge : GameComponent
{
    public float maxHp = 100;

    /// <summary>Slides off the stick as the hit points go.</summary>
    public required Node gaugeMask;

    public required SpriteRenderer gaugeFront;
    public required SpriteRenderer gaugeStick;
    public required SpriteRenderer gaugeBack;

    private const float _gaugeXMaxValue = -2.7f;
    private const float _angryPer = 0.3f;
    private const float BarScale = 0.8f;

    /// <summary>How far below the top of the view the bar may rise, clear of the map and pause buttons.</summary>
    private const float BelowTopBar = 1.3f;

    private Node _holder = null!;
    private Vector2 _resting;

    private float _currHp;
    private float _currHpPer = 1;
    private bool _endEvent;

    public float Hp => _currHp;

    /// <summary>Hangs a bar on a boss, this many world units above its pivot.</summary>
    public static BossHpGauge AddTo(Rig boss, float height)
    {
        var holder = boss.Node.AddChild("Gauge", 0, height / BossBase.BattleScale);
        var bar = holder.Scaled(BarScale / BossBase.BattleScale).AddChild("Bar");
        var slide = bar.AddChild("Mask", _gaugeXMaxValue, 0);
        var stick = bar.AddPicture("run/hud/bossgauge_stick", Order.BossGauge + 1);
        stick.Masking = Masking.Inside;
        stick.Mask = slide.AddChild("Shape", -_gaugeXMaxValue, 0)
            .Add(new SpriteMask { Sprite = Assets.Sprite("run/hud/bossgauge_mask") });
        return bar.Add(new BossHpGauge
        {
            _holder = holder,
            _resting = holder.LocalPosition,
            gaugeMask = slide,
            gaugeBack = bar.AddPicture("run/hud/bossgauge_back", Order.BossGauge),
            gaugeStick = stick,
            gaugeFront = bar.AddPicture("run/hud/bossgauge_front", Order.BossGauge + 2),
        });
    }

    public void SetGaugeHp(float hp) => maxHp = _currHp = hp;

    /// <summary>Takes hit points, and answers whether none is left.</summary>
    public bool DecreaseHpToDamage(float damage)
    {
        _currHp -= damage;
        CalculateHpPer();
        SetMaskToPos();
        return _currHp <= 0;
    }

    public bool CheckBossAngry() => _currHpPer <= _angryPer;

    public void AppearHpBar() => gaugeFront.Color = gaugeStick.Color = gaugeBack.Color = Color.White;

    public void DisappearHpBar() => gaugeFront.Color = gaugeStick.Color = gaugeBack.Color = Color.Clear;

    public void SetHpBarToAngry()
    {
        UISetter.SetSprite(gaugeFront, Game.commonAtlas, "bossgauge_front_angry");
        UISetter.SetSprite(gaugeStick, Game.commonAtlas, "bossgauge_stick_angry");
    }

    public void FlipGauge(bool flip) => Node.Scale = new Vector2(flip ? -1 : 1, 1);

    /// <summary>Rides the boss's head, but stops under the top bar when the boss flies high.</summary>
    protected override void OnAnimate()
    {
        if (Camera.Main is not { } camera)
        {
            return;
        }

        _holder.LocalPosition = _resting;
        var highest = camera.View.Max.Y - BelowTopBar;
        if (_holder.Y > highest)
        {
            _holder.Y = highest;
        }
    }

    private void CalculateHpPer()
    {
        if (_endEvent)
        {
            return;
        }

        _currHpPer = Math.Max(_currHp, 0) / maxHp;
        if (_currHp <= 0)
        {
            _endEvent = true;
            gaugeMask.LocalPosition = Vector2.Zero;
            Game.bossManager.currBossBase.BossEndEvent();
        }
    }

    private void SetMaskToPos() => gaugeMask.LocalMoveX(_gaugeXMaxValue * _currHpPer, 0.3f);
}
