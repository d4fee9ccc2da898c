/*
 * Turns the party's jelly into coins and then leaves for the ending. InitConverter pops the
 * machine up, fills one star for each 200 jelly while the jelly drains, and arms the button. The
 * press swaps the jelly counter for the coin counter, lines up three coins per star, sends them
 * into the counter and changes scene. _starCount, fixed on appearing, sets the number of coins,
 * and _coinList.Count is the sum paid.
 */
using Morvi.Module.Input;
using Quorvan.Scripts.UI;

namespace Quorvan.Scripts.BossMap;

/// <summary>The machine that swallows the party's jelly and, at the press of its button, pays out coins.</summary>
public sealed class JellyConvertEvent : GameComponent
{
    public required Image darkBg;
    public required Node jellyConverter;
    public required Rig converterFront;
    public required Rig converterBack;
    public required UserInput convertOffBtn;
    public required JellyUI jellyUI;
    public required Node jellyInPoint;
    public required CoinUI coinUI;
    public required Template<Particles> starGaugeParticle;
    public required IReadOnlyList<Node> starGaugePoints;
    public required Node coinSpreadCenterPoint;
    public required Node coinInPoint;
    public required Template<SpriteRenderer> coinPref;

    private const int _coinToOneStar = 200;
    private const int _starMulCoin = 3;
    private const float _maxScale = 1.1f;
    private const float _defaultScale = 1;
    private const float StarSeconds = 0.5f;
    private const float PopSeconds = 0.5f;
    private const float CoinSpacing = 0.5f;
    private const float CoinInterval = 0.1f;

    private readonly List<Node> _coinList = [];
    private int _starCount;
    private Sequence? _offBtnTouchGuide;
    private Sequence? _loopBounceSeq;
    /// <summary>
    /// Set by the first landing, so that later coins only sound.
    /// </summary>
    private bool _isPaid;

    public void InitConverter() => StartRoutine(CAppear());

    /// <summary>
    /// The coin counter waits outside the display until the button is pressed.
    /// </summary>
    protected override void OnStart() => coinUI.SetUIOutPos(Vector2.UnitY);

    private IEnumerator<Wait> CAppear()
    {
        jellyConverter.Active = darkBg.Node.Active = true;
        darkBg.Fade(0.7f, PopSeconds);
        convertOffBtn.Interactable = false;
        yield return Pop(_defaultScale, "boss_1_converter_appear");

        StartBouncing();
        // Integer division drops the remainder: 750 jelly gives 3 stars. The gauge's points are
        // the ceiling, so with five of them 2600 jelly gives 5 stars, not 13.
        _starCount = Math.Min(Game.jellyPoint / _coinToOneStar, starGaugePoints.Count);
        Play("in", loop: true);
        // The gauge and the draining jelly run side by side for the same span, for example 1.5
        // seconds for 3 stars. The button is armed by the counter's callback, not by the gauge.
        StartRoutine(CFillCoinGauge(_starCount));
        jellyUI.PlayJellyConvertEvent(jellyInPoint, _starCount * StarSeconds, ArmButton);
    }

    private IEnumerator<Wait> CFillCoinGauge(int starNum)
    {
        for (var index = 0; index < starNum; index++)
        {
            yield return Wait.Seconds(StarSeconds);
            Sounds.Play("boss_1_converter_star_on");
            starGaugeParticle.Instantiate(starGaugePoints[index]);
            // Each star has a track of its own, from 1 up, so lighting one does not replace those
            // already lit.
            converterFront.Play($"star_on_{index}", track: index + 1);
        }

        PlayIdle();
    }

    private void ArmButton()
    {
        Rest();
        // The handler is added here and not removed, so ArmButton should run once for each
        // converter.
        convertOffBtn.onPress.Add(OnPress);
        _offBtnTouchGuide = UISetter.TweenTouchGuideWithScale(convertOffBtn.Node, -1, "boss_1_converter_guide", false);
        convertOffBtn.Interactable = true;
    }

    private void OnPress(UserInput input) => StartRoutine(COnPressSequence());

    private IEnumerator<Wait> COnPressSequence()
    {
        Sounds.Play("boss_1_converter_button");
        // Closed before the first wait, so a second press cannot start another payout.
        convertOffBtn.Interactable = false;
        var knob = convertOffBtn.Node.Get<SpriteRenderer>();
        knob.Enabled = false;
        Tweens.After(0.3f, () => knob.Enabled = true, this);
        // The guide may be stopped at any point of its scaling, hence the reset to full size after
        // it.
        _offBtnTouchGuide?.Kill();
        knob.Node.Scale = Vector2.One;
        coinUI.SetUIOutPos(Vector2.UnitY);
        // Read before the jelly counter slides out, because the coin counter is to take over this
        // very place.
        var counterPlace = jellyUI.Node.LocalPosition;
        Sounds.Play("boss_1_converter");
        StartBouncing();
        Sounds.Play("boss_1_converter_change");
        yield return jellyUI.OutScene(Vector2.UnitY);
        yield return coinUI.InScene(counterPlace);

        Play("change", loop: true);
        yield return Wait.Do(CSpawnCoin(_starCount));
        yield return Wait.Do(CUpdateCoin());
        yield return Wait.Do(CEndConverter());
    }

    /// <summary>The coins hop out of the slot and line up.</summary>
    private IEnumerator<Wait> CSpawnCoin(int gaugeStarNum)
    {
        var count = gaugeStarNum * _starMulCoin;
        var slot = coinSpreadCenterPoint.LocalPosition + new Vector2(CoinSpacing / 2, 0.415f);
        for (var i = 0; i < count; i++)
        {
            Sounds.Play("boss_1_converter_coin");
            var coin = coinPref.Instantiate(slot, Node);
            coin.Order++;
            // Centres the row on the slot: for 9 coins the offsets run from -2 to 2 in steps of
            // 0.5, and for 6 from -1.25 to 1.25.
            var place = slot + new Vector2((i - (count - 1) / 2f) * CoinSpacing, 0);
            coin.Node.LocalJump(place, height: 1, jumps: 1, 0.25f);
            coin.Node.ScaleTo(0.83f, 0.25f);
            _coinList.Add(coin.Node);
            yield return Wait.Seconds(CoinInterval);
        }

        Rest();
    }

    private IEnumerator<Wait> CUpdateCoin()
    {
        yield return Wait.Seconds(1);
        // The last coin of the row leaves first. Coins stay in the list after they have flown, so
        // its count is still whole when the payment reads it.
        for (var i = _coinList.Count - 1; i >= 0; i--)
        {
            _coinList[i].FlyIntoCounter(coinInPoint, height: 1, 0.5f).OnComplete(OnCoinLanded);
            yield return Wait.Seconds(CoinInterval);
        }

        // The last coin needs 0.5 seconds to land, so it is in before the machine closes.
        yield return Wait.Seconds(1);
    }

    /// <summary>The first coin to land pays for them all.</summary>
    private void OnCoinLanded()
    {
        Sounds.Play("boss_1_converter_coin_input");
        if (!_isPaid)
        {
            _isPaid = true;
            // Nine coins count up over 0.9 seconds, about as long as their launches take. Without
            // a star no coin lands, and nothing is paid.
            coinUI.UpdateCoinWithCountingAnim(_coinList.Count, _coinList.Count * CoinInterval);
        }
    }

    private IEnumerator<Wait> CEndConverter()
    {
        Sounds.Play("boss_1_converter_disappear");
        // Not awaited: the machine shrinks while the shade fades, both over PopSeconds.
        Pop(0, "");
        yield return darkBg.Fade(0, PopSeconds);
        yield return Wait.Seconds(1);
        LoadSceneButton.MoveTo(GameManager._Ending, LoadSceneButton.ELoadingType.Fade);
    }

    private Sequence Pop(float toScale, string sound) =>
        UISetter.ImmediatelyScaleEvent(jellyConverter, _maxScale, toScale, sound, PopSeconds);

    private void StartBouncing() => _loopBounceSeq =
        UISetter.LoopBounceSequence(jellyConverter, new Vector2(_defaultScale), 0.5f, 0.03f, -1, false);

    /// <summary>
    /// Killing the bounce leaves the machine at whatever scale it had reached, so the scale is set
    /// back afterwards.
    /// </summary>
    private void Rest()
    {
        PlayIdle();
        _loopBounceSeq?.Kill();
        jellyConverter.Scaled(_defaultScale);
    }

    private void PlayIdle() => Play("idle", loop: false);

    private void Play(string animation, bool loop)
    {
        converterBack.Play(animation, loop);
        converterFront.Play(animation, loop);
    }
}
