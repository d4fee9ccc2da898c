/*
 * Runs the victory scene from the moment the boss is beaten. PlayEndEvent records the win, clears
 * the controls away, brings in the supporting heroes and starts CPlayVictory, which waits for the
 * fighter and the final attack. After the blast two routines run side by side: the shower of
 * jelly, and the heroes' talk, which ends by starting the converter. SetHeroToPoint must run
 * before them, since it fills _supportHeroList and _niloTalker.
 */
using Morvi.Module.Core;
using Quorvan.Scripts.UI;

namespace Quorvan.Scripts.BossMap.Boss;

/// <summary>The victory: the party gathers, finishes the boss together, cheers, and gets a shower of jelly.</summary>
public sealed partial class BossEndEvent : GameComponent
{
    public required Node currHeroEndEventPoint;
    public required IReadOnlyList<Node> supportHeroEndEventPoints;
    public required Rig finalAttack;
    public required Template<Rig> heroPref;
    public required Template<Particles> boomParticleSpine;
    public required HeroRelayUI heroRelayUI;
    public required Rig highlightEff;
    public required JellyConvertEvent jellyConvertEvent;
    public required GamePause pauseUI;

    /// <summary>It leaves with the pause button: a stray touch must not cost the coins.</summary>
    public required UIMover mapButton;

    public required LoopParticleOnOff rainbowFullParticle;
    public required Template<Particles> rainbowExplosionParticle;
    public required Template<Particles> boomSmokeParticle;

    private const string _shooting = "shooting/";

    /// <summary>How far into the final attack its beam reaches the boss.</summary>
    private const float ImpactSeconds = 2;

    // The places and the sorting orders of one, two and three supporting heroes.
    private static readonly int[][] _supportHeroPosArr = [[1], [0, 2], [0, 1, 2]];
    /// <summary>
    /// Both tables are indexed by the number of supporters less one, then by the supporter. Two
    /// supporters take points 0 and 2 with orders 0 and 14; the highest order, 14, stays just below
    /// Order.FinalAttack.
    /// </summary>
    private static readonly int[][] _supportHeroZOrderArr = [[1], [0, 14], [0, 1, 14]];

    private readonly List<Rig> _supportHeroList = [];
    /// <summary>
    /// Null until SetHeroToPoint has run; PlayHeroTalkEvent relies on it.
    /// </summary>
    private Rig _niloTalker = null!;

    private static BossBase Boss => Game.bossManager.currBossBase;

    private static PlayerBossController Fighter => Game.currBossPlayer;

    public void PlayEndEvent(Action? endEventCallback)
    {
        RecordVictory();
        pauseUI.DisablePause();
        pauseUI.OutScene(Vector2.UnitY);

        // As the pause, the way back to the map closes: a press on it would cut the victory and its coins short.
        mapButton.Node.Get<CustomUIButton>().Interactouble = false;
        mapButton.OutScene(Vector2.UnitY);
        heroRelayUI.OutHeroIcon();
        SetHeroToPoint();
        StartRoutine(CPlayVictory(endEventCallback));
    }

    /// <summary>
    /// Runs before any animation, so the win is stored even if the scene is left early. Prefs.Save
    /// comes after the writes so that it takes them in.
    /// </summary>
    private static void RecordVictory()
    {
        if (Game.currMapKind == EMapKind.Space)
        {
            Game.clearSpaceBoss = true;
            Prefs.SetInt(GameManager.ClearSpaceBossKey, 1);
        }

        Game.UpdateClearMapIndex();
        Prefs.Save();
        (Game.bJustOut, Game.bGetSticker, Game.isWin) = (false, true, true);
        FirebaseManager.Instance.ContentsPlaytime(FirebaseManager.EPlayState.Win, "");
    }

    private static void PlayEndEventNarr() => PlayChorus(firstLine: 66);

    private static void PlayHeroLaughNarr() => PlayChorus(firstLine: 76);

    /// <summary>A line for each of up to three heroes. They are numbered on, and end with how many speak.</summary>
    private static void PlayChorus(int firstLine)
    {
        var voices = Math.Min(Game.copyHeroOrder.Count, 3);
        for (var i = 0; i < voices; i++)
        {
            Sounds.Play($"narr_quorvan_{firstLine + i}_{voices}");
        }
    }

    /// <summary>
    /// Returns the entry of the single animation, not of the loop queued behind it, so a caller
    /// that yields on it waits for an end that does come.
    /// </summary>
    private static RigEntry Act(Rig hero, string once, string then)
    {
        var entry = hero.Play(_shooting + once);
        hero.Queue(_shooting + then, loop: true);
        return entry;
    }

    /// <summary>The rest of the party flies in, the fallen too.</summary>
    private void SetHeroToPoint()
    {
        // The fighter speaks unless Nilo turns up among the supporters below. If Nilo is the
        // fighter, this choice already holds.
        _niloTalker = Fighter.playerSkelAnim;
        // A hero alone leaves this list empty; the loop is then skipped and the index Count - 1 is
        // never used. More than three others would run past the tables.
        var others = Game.copyHeroOrder.FindAll(hero => hero != Game.heroKind);
        foreach (var (i, hero) in others.Index())
        {
            // GameRealSize is half the play area, so the figure starts 3 units beyond the left
            // edge.
            var figure = heroPref.Instantiate(new Vector2(-(GameRealSize.X + 3), supportHeroEndEventPoints[i].Y));
            figure.Data = Game.heroSkeletonDataAssets[(int)hero];
            figure.Skin = Game.GetHeroSkin(hero);
            figure.Order = _supportHeroZOrderArr[others.Count - 1][i];
            figure.Play(_shooting + "fly_cool", loop: true);
            var place = supportHeroEndEventPoints[_supportHeroPosArr[others.Count - 1][i]];
            // The support animation waits for the one-second flight to finish, so it plays on the
            // spot, not on the way.
            figure.Node.Move(place.Position, 1).Linear().OnComplete(() => Act(figure, "support", then: "fly_cool"));
            _supportHeroList.Add(figure);
            if (hero == EHeroKind.Nilo)
            {
                _niloTalker = figure;
            }
        }
    }

    private IEnumerator<Wait> CPlayVictory(Action? endEventCallback)
    {
        yield return Fighter.MoveToBossEndPoint(currHeroEndEventPoint);
        yield return Wait.Do(CFinalAttack());

        // Taken once the final attack is over and before the boss's death is played, so all three
        // bursts share one spot.
        var blast = Game.bossManager.currBoss.Position;
        Sounds.Play("boss_explosion");
        rainbowExplosionParticle.Instantiate(blast);
        yield return Wait.Seconds(0.5f);

        // The shower and the talk are started, not awaited, so the callback runs at once, while
        // both are still going. The shower keeps its own clock, beginning 0.7 seconds from here.
        Tweens.After(0.7f, () => StartRoutine(CSpawnJelly()), this);
        boomSmokeParticle.Instantiate(blast);
        boomParticleSpine.Instantiate(blast);
        StartRoutine(PlayHeroTalkEvent());
        endEventCallback?.Invoke();
    }

    private IEnumerator<Wait> CFinalAttack()
    {
        Sounds.Play("bgm_superpower");
        rainbowFullParticle.On();
        Sounds.Play("boss_chracter_skill_last");
        PlayEndEventNarr();
        // VictoryBuilder leaves both nodes inactive, so they are woken before their animations are
        // played.
        finalAttack.Node.Active = highlightEff.Node.Active = true;
        finalAttack.Skin = $"c{Game.copyHeroOrder.Count}";
        highlightEff.Play("idle", loop: true);
        Fighter.PlayEndEventPlayerAnim();
        // The entry is kept so that the routine can strike the boss at ImpactSeconds and then wait
        // only for the rest of the same animation.
        var shoot = finalAttack.Play("shoot");
        yield return Wait.Seconds(ImpactSeconds);

        Sounds.Play(BossBase.WorldSound("scream_02"));
        Boss.SetBossHit();
        yield return shoot;

        rainbowFullParticle.Off();
        finalAttack.Node.Active = highlightEff.Node.Active = false;
    }

    private IEnumerator<Wait> PlayHeroTalkEvent()
    {
        // Each yield holds back the next step: the boss's death, the spoken line, then the cheer.
        // Supporters cheer without being waited for; the fighter's win sets the time at which the
        // converter may appear.
        yield return Boss.SetBossDie();
        _niloTalker.Play(_shooting + "fly_talk", loop: true);
        yield return Sounds.Say(Chance.Pick(["narr_quorvan_74", "narr_quorvan_75"]));

        PlayHeroLaughNarr();
        _supportHeroList.ForEach(static figure => Act(figure, "win", then: "fly_smile"));
        yield return Act(Fighter.playerSkelAnim, "win", then: "fly_smile");
        yield return Wait.Seconds(0.3f);
        jellyConvertEvent.InitConverter();
    }
}
