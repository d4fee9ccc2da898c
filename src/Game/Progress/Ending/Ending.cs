/*
 * Plays one of two stories when the scene starts, then loads the map. CEnding chooses by
 * Game.rescueEnding: either the rescue sequence or the thanks, where SetHeroPos flies the heroes
 * in and CThanks waits for the landing, the citizens' lines and the cheer. Both stories share
 * SpawnHero, Cheer and ReturnToMap. Groups are found by position, with world 1 as child 0 and a
 * party of one as row 0, so the scene's children must be in that order.
 */
using Quorvan.Scripts.UI;

namespace Quorvan.Scripts.Ending;

/// <summary>What follows a won battle: the citizens' thanks, or the freeing of a captured hero.</summary>
public sealed partial class Ending : Storyboard
{
    public required SoundSourceData endingSoundSourceData;
    public required Atlas endingAtlas;
    public required SpriteRenderer sky;
    public required SpriteRenderer back;
    public required Template<Rig> heroPref;

    /// <summary>A child for each size of the party, whose children are the places.</summary>
    public required Node heroPosParent;

    /// <summary>A child for each world, whose children are its citizens.</summary>
    public required Node citizenPosParent;

    public required Template<Particles> fullParticle;

    private const string _shooting = "shooting/";
    private const string _idle = "idle";
    private const string _thank = "thank";
    private const string _fly = "fly";
    private const string _smile = "_smile";
    private const string _joy = "joy";
    private const int RescueJoy = 1;
    private const int ThanksJoy = 2;
    private const float CheerSeconds = 3;
    private const float BeyondCorner = 3;

    private static readonly string[] ThanksLines =
        ["narr_quorvan_80", "narr_quorvan_81", "narr_quorvan_82", "narr_quorvan_83"];

    /// <summary>
    /// The kind of hero shown at each place: a party of two brings kinds 0 and 1.
    /// </summary>
    private readonly int[] _heroOrder = [0, 1, 2, 3];

    /// <summary>The sorting order of each place, by the size of the party.</summary>
    private readonly int[][] _heroZOrder = [[0], [1, 0], [2, 1, 3], [3, 4, 2, 1]];

    private readonly List<Rig> _heroSkelAnims = [];

    private static int WorldIndex => (int)Game.currMapKind - 1;

    /// <summary>
    /// Rows are read at PartySize - 1, so the party must hold at least one hero, and at most four
    /// for the thanks.
    /// </summary>
    private static int PartySize => Game.copyHeroOrder.Count;

    public void SetEndingBackGround()
    {
        UISetter.SetSprite(sky, endingAtlas, $"ed_{Game.currMapKindStr}_sky");
        UISetter.SetSprite(back, endingAtlas, $"ed_{Game.currMapKindStr}_background");
    }

    /// <summary>
    /// Switches the world's group on as well, since the groups are built inactive. A second call
    /// only changes the animation.
    /// </summary>
    public void SetCitizenAnim(string animName)
    {
        var citizens = citizenPosParent.Children[WorldIndex];
        citizens.Active = true;
        SetHeroSkelAnimList(citizens.FindAll<Rig>(), animName, loop: true);
    }

    /// <summary>Flies the party in to be thanked.</summary>
    public void SetHeroPos()
    {
        Sounds.Play("end_hero_zet");
        // The flights start together and last one second each, so the last tween can stand for
        // them all.
        Tween? arrival = null;
        foreach (var (index, place) in heroPosParent.Children[PartySize - 1].Children.Index())
        {
            // For a party of three the sorting orders are 2, 1 and 3, so the third hero is drawn
            // in front.
            var hero = SpawnHero(_heroOrder[index], place, _heroZOrder[PartySize - 1][index]);
            _heroSkelAnims.Add(hero);
            arrival = hero.Node.LocalMove(Vector2.Zero, 1);
        }

        StartRoutine(CThanks(arrival));
    }

    /// <summary>The four citizens speak, and each reports the end of the line.</summary>
    public void PlayCitizenThanksSound(Action endCallback) =>
        Array.ForEach(ThanksLines, line => StartLine(line, endCallback));

    protected override void OnCreate() => SoundManager.Instance.InitSoundSourceData(endingSoundSourceData);

    protected override void OnStart() => StartRoutine(CEnding());

    /// <summary>
    /// Plays the joy of the first heroNum kinds. Only the thanks add the number to the name: with
    /// 4, all four names start with "end_2_" and end in "_joy_4", whereas the rescue's start with
    /// "end_1_" and end in "_joy".
    /// </summary>
    private static void PlayHeroJoySound(int joyIndex, int heroNum)
    {
        var suffix = joyIndex == ThanksJoy ? $"_{heroNum}" : "";
        foreach (var hero in Enum.GetValues<EHeroKind>().Take(heroNum))
        {
            Sounds.Play($"end_{joyIndex}_{hero.Key}_joy{suffix}");
        }
    }

    private static RigEntry? SetHeroSkelAnimList(List<Rig> list, string animName, bool loop)
    {
        list.ForEach(rig => rig.Play(animName, loop));
        return list.LastOrDefault()?.Current();
    }

    private static void AddHeroSkelAnimList(List<Rig> list, string animName, bool loop) =>
        list.ForEach(rig => rig.Queue(animName, loop));

    private static void ReturnToMap() =>
        LoadSceneButton.MoveTo(GameManager._contentSelect, LoadSceneButton.ELoadingType.LoadingAnimation);

    private IEnumerator<Wait> CEnding()
    {
        SetEndingBackGround();
        FirebaseManager.Instance.SessionNoneCheckTimeStart(Game.ContentName("_ED"));
        if (Game.rescueEnding[Game.testEndingIndex])
        {
            Sounds.Play("bgm_end_02");
            CheckHeroRescue();
            yield return Wait.Seconds(0.5f);
            // The rescue is awaited inside this routine, whereas SetHeroPos starts a routine of
            // its own and lets this one end.
            yield return Wait.Do(CSetHeroRescueSequence(Game.testEndingIndex));
        }
        else
        {
            Sounds.Play("bgm_end_01");
            SetCitizenAnim(_idle);
            yield return Wait.Seconds(0.5f);
            SetHeroPos();
        }
    }

    private IEnumerator<Wait> CThanks(Tween? arrival)
    {
        yield return arrival;
        SetHeroSkelAnimList(_heroSkelAnims, _shooting + _fly + _smile, loop: true);
        SetCitizenAnim(_thank);
        // The count must match the number of lines that PlayCitizenThanksSound starts, as each
        // reports its own end. With a larger count the wait would not finish.
        yield return Wait.ForCallbacks(ThanksLines.Length, PlayCitizenThanksSound);

        PlayHeroJoySound(ThanksJoy, _heroOrder.Length);
        Sounds.Play("end_2_citizen");
        yield return Cheer(_heroSkelAnims);

        Game.SetHeroOrder(Prefs.GetInt(GameManager._heroNum));
        ReturnToMap();
    }

    /// <summary>
    /// The show starts with the call itself, and the returned wait only holds the caller. It has to
    /// be yielded, or the next step would follow at once.
    /// </summary>
    private Wait Cheer(List<Rig> heroes)
    {
        Sounds.Play("end_particle");
        fullParticle.Instantiate();
        SetHeroSkelAnimList(heroes, _shooting + _joy, loop: true);
        return Wait.Seconds(CheerSeconds);
    }

    /// <summary>A hero in flight, beyond the top left corner.</summary>
    private Rig SpawnHero(int kind, Node place, int order)
    {
        var corner = new Vector2(-GameRealSize.X - BeyondCorner, GameRealSize.Y + BeyondCorner);
        // The hero becomes a child of its place, so callers give the landing as an offset:
        // Vector2.Zero is the place itself, and -Vector2.UnitX is one unit to its left.
        var hero = heroPref.Instantiate(corner, place).Cast((EHeroKind)kind);
        hero.Order = order;
        hero.Play(_shooting + _fly, loop: true);
        return hero;
    }
}
