/*
 * Brings the party onto the map and gives it its voice. SpawnHero fills _heroList in slot order,
 * flies the heroes across, lands them and then hands over to CPrevGameSequence, which comes back
 * here for the greeting. Slot 0 is the leader, so whatever speaks or animates through Leader needs
 * the list to be filled first. During the alert, a single reminder routine, held in
 * _niloNarrCoroutine, repeats the leader's question until it is stopped.
 */
namespace Quorvan.Scripts.ContentSelect;

// The party: its flight across the map, its landing and what it says.
public sealed partial class ContentSelectScene
{
    public required Template<Rig> heroPref;

    /// <summary>By hero kind.</summary>
    public required List<Template<LoopParticleOnOff>> heroTailParticle;

    /// <summary>Where each of the party lands.</summary>
    public required IReadOnlyList<Node> inPos;

    private const string _contents = "contents/";
    private const string _in = "in";
    private const string _talk = "talk_0";
    private const string _touch = "touch_0";
    private const string _idle = "idle_0";
    private const string CalmIdle = _contents + _idle + "1";
    private const string AlertIdle = _contents + _idle + "2";
    private const string CalmTalk = _contents + _talk + "1";
    private const string AlertTalk = _contents + _talk + "2";
    private const float HeroScale = 0.7f;
    private const float BeyondEdge = 2;
    private const float LandingSeconds = 0.17f;
    private const int FirstHeroOrder = 4;

    /// <summary>How high each of the party flies past.</summary>
    private readonly float[] _yValueArr = [1.44f, 0.7f, -0.25f, -1.0f];

    private readonly List<Rig> _heroList = [];
    /// <summary>
    /// Null while no reminder is held, which lets PlayGuideNiloNarr be called repeatedly without
    /// starting a second loop.
    /// </summary>
    private Routine? _niloNarrCoroutine;

    private Rig Leader => _heroList[0];

    public void SetAnimToAllHero(string animName) => _heroList.ForEach(hero => hero.Play(animName, loop: true));

    /// <summary>Has the leader ask for a choice now and then, until it is stopped.</summary>
    public void PlayGuideNiloNarr() => _niloNarrCoroutine ??= StartRoutine(CGuideNiloNarr());

    /// <summary>
    /// The leader is put back to idle here because a reminder stopped in the middle of its line
    /// never reaches its own return to idle.
    /// </summary>
    public void StopGuideNiloNarr()
    {
        _niloNarrCoroutine?.Stop();
        _niloNarrCoroutine = null;
        Leader.Play(AlertIdle, loop: true);
    }

    private static void InitSkelData(Rig skeleton, EHeroKind hero) =>
        skeleton.Cast(hero).Play("shooting/fly", loop: true);

    /// <summary>From three on, Miro and Tasu change places.</summary>
    private static EHeroKind HeroIn(int slot, int partySize) => (EHeroKind)slot switch
    {
        EHeroKind.Tasu when partySize > 2 => EHeroKind.Miro,
        EHeroKind.Miro => EHeroKind.Tasu,
        var hero => hero,
    };

    private static IEnumerator<Wait> CSpeak(Rig hero, string line)
    {
        hero.Play(CalmTalk, loop: true);
        yield return Sounds.Say(line);
        hero.Play(CalmIdle, loop: true);
    }

    private IEnumerator<Wait> SpawnHero()
    {
        // Both flags are copied before they are cleared: the greeting needs them only after the
        // landing, while the game must not carry them into another visit.
        var (fromHome, isWin) = (Game.fromHome, Game.isWin);
        // The sticker is granted here, before the flight, and only shown later. The call is
        // skipped altogether when no sticker is due.
        _getStickerEvent = Game.bGetSticker && SetPlayGetStickerEvent(isWin);
        Game.fromHome = Game.isWin = false;

        Sounds.Play("contents_character_zet");
        var partySize = Game.heroOrder.Count;
        var trails = new List<LoopParticleOnOff>();
        Tween? flight = null;
        for (var slot = 0; slot < partySize; slot++)
        {
            Sounds.Play($"contents_{((EHeroKind)slot).Key}_yap_01_{partySize}");
            // Even slots start at positive x and odd slots at negative x, each two units beyond
            // the edge, and fly to the mirrored point. Slot 1, for example, goes from
            // -(GameRealSize.X + 2) to GameRealSize.X + 2.
            var side = slot % 2 == 0 ? 1 : -1;
            var start = new Vector2(side * (GameRealSize.X + BeyondEdge), _yValueArr[slot]);
            var (hero, kind) = (heroPref.Instantiate(start), HeroIn(slot, partySize));
            InitSkelData(hero, kind);
            hero.Order = FirstHeroOrder + slot;
            // Heroes from opposite sides are mirrored: slot 0 gets an x scale of -0.7 and slot 1
            // gets 0.7.
            hero.Node.Scale = new Vector2(-side * HeroScale, HeroScale);
            _heroList.Add(hero);
            // Chosen by kind and not by slot, so that the trail stays with its hero when Miro and
            // Tasu change places.
            trails.Add(heroTailParticle[(int)kind].Instantiate(hero.Node));
            // Only the last tween is kept. All start in this loop and take one second, so waiting
            // for the last covers the others.
            flight = hero.Node.MoveX(-start.X, 1).Linear();
        }

        trails.Switch(on: true);
        yield return flight;

        // Each hero's landing raises the count once, and the trails stay on until the whole party
        // is down.
        var landed = 0;
        PlayHeroInAnim(partySize, () => landed++);
        yield return Wait.While(() => landed < partySize);
        trails.Switch(on: false);

        yield return Wait.Seconds(0.5f);
        yield return Wait.Do(CPrevGameSequence(fromHome, isWin));
    }

    /// <summary>Lands the party of <paramref name="num"/>; each hero reports. A pair face one another.</summary>
    private void PlayHeroInAnim(int num, Action callback)
    {
        foreach (var (slot, hero) in _heroList.Index())
        {
            hero.Play(_contents + _in, fade: 0);
            hero.Queue(CalmIdle, loop: true);
            // The parent is changed before the local move, since zero means the landing place only
            // under the new parent. inPos needs a node for each slot.
            hero.Node.SetParent(inPos[slot]);
            hero.Node.Scale = new Vector2(num == 2 && slot == 1 ? -HeroScale : HeroScale, HeroScale);
            hero.Node.LocalMove(Vector2.Zero, LandingSeconds).Linear().OnComplete(callback);
        }
    }

    /// <summary>
    /// Coming from home takes precedence over bJustOut, which is cleared only when its own branch
    /// is taken. That branch passes index 0, so the party cheers without a word.
    /// </summary>
    private IEnumerator<Wait> Greeting(bool fromHome, bool isWin)
    {
        if (fromHome)
        {
            return CSpeak(Leader, "narr_quorvan_entrance_0");
        }

        if (Game.bJustOut)
        {
            Game.bJustOut = false;
            return CPlayRandomTouchAnim(0);
        }

        return isWin ? CPlayRandomTouchAnim(Chance.Range(0, _heroList.Count)) : CSpeak(Leader, "narr_retry");
    }

    /// <summary>The hero in this slot says a word, unless it is the leader, and then all cheer.</summary>
    private IEnumerator<Wait> CPlayRandomTouchAnim(int index)
    {
        if (index > 0)
        {
            yield return Wait.Do(CSpeak(_heroList[index], $"narr_quorvan_entrance_{index}"));
        }

        // Picks the number of the touch animation: index 1 gives 3 in a party of three or more but
        // 2 in a pair, index 3 gives 1, and index 0 or 2 gives 2.
        yield return Wait.Do(PlayHeroTouchAnim(index switch
        {
            1 when _heroList.Count > 2 => 3,
            3 => 1,
            _ => 2,
        }));
    }

    private IEnumerator<Wait> PlayHeroTouchAnim(int index)
    {
        var completed = 0;
        foreach (var (slot, hero) in _heroList.Index())
        {
            Sounds.Play($"contents_{((EHeroKind)slot).Key}_touch_0{index}_{_heroList.Count}");
            // Completion is counted on the touch animation itself, because the idle queued behind
            // it loops.
            hero.Play($"{_contents}{_touch}{index}").Completed += () => completed++;
            hero.Queue(CalmIdle, loop: true);
        }

        yield return Wait.While(() => completed < _heroList.Count);
    }

    private IEnumerator<Wait> CAskForChoice()
    {
        Leader.Play(AlertTalk, loop: true);
        yield return Sounds.Say("narr_quorvan_13");
        Leader.Queue(AlertIdle, loop: true);
    }

    private IEnumerator<Wait> CGuideNiloNarr()
    {
        // Runs until it is stopped. The pause comes first because the alert has just asked the
        // question when it starts this loop.
        while (true)
        {
            yield return Wait.Seconds(GuideSeconds);
            yield return Wait.Do(CAskForChoice());
        }
    }
}
