/*
 * Plays the call for help after a world is chosen, then moves on to the hero selection. OutUI
 * clears the buttons and the coin plate away, and OpeningSequence takes over the party, preloads
 * the art and starts either the citizens' or the rescue routine. Both switch the monitor on first
 * and end with the leader's answer before they change the scene. The rescue parts are all picked
 * through RescueIndex, so captive, villain and colour belong together.
 */
using Morvi.Module.Core;
using Quorvan.Scripts.UI;

namespace Quorvan.Scripts.ContentSelect;

/// <summary>The monitor on which the chosen world calls for help: its citizens, or a hero who is held there.</summary>
public sealed class OpeningEvent : Storyboard
{
    public required UIMover coinPlate;
    public required UIMover shop;
    public required UIMover reward;
    public required SpriteRenderer monitorBack;
    public required Rig opBackground;
    public required Rig opFrame;
    public required Node bossBubble;
    public required SpriteRenderer bossBackSr;
    public required Rig bossSkelAnim;
    public required Node openingParent;

    /// <summary>By world.</summary>
    public required List<Template<Node>> openingSkelBundlePrefs;

    // By rescue index. A bundle's first child is the captured hero.
    public required List<Lazy<RigData>> bossSkelDataAssets;
    public required List<Template<Node>> heroRescueSkelBundlePrefs;

    private const int CitizenLines = 4;
    /// <summary>
    /// Lies between the bubble's back at 14 and its frame at 16.
    /// </summary>
    private const int VillainOrder = 15;

    private static readonly Color[] VillainColors = [Color.Hex("#0060ff"), Color.Hex("#c7004b"), Color.Hex("#23da71")];

    /// <summary>
    /// The scene's own list, not a copy. It is empty until OpeningSequence runs, and CAnswer needs
    /// its first entry.
    /// </summary>
    private List<Rig> _heroList = [];

    /// <summary>
    /// Two endings share one rescue: 0 and 1 give 0, 2 and 3 give 1, 4 and 5 give 2. Higher values
    /// stay at 2, so both rescue lists need an entry for each colour.
    /// </summary>
    private static int RescueIndex => Math.Clamp(Game.rescueEndingIndex / 2, 0, VillainColors.Length - 1);

    public void OutUI()
    {
        // Disabled before they slide out, so that a tap on the way cannot open the shop or the
        // sticker book during the opening.
        shop.Node.Get<CustomUIButton>().Interactouble = false;
        reward.Node.Get<CustomUIButton>().Interactouble = false;
        coinPlate.OutScene(Vector2.UnitY);
        shop.OutScene(Vector2.UnitY);
        reward.OutScene(Vector2.UnitY);
    }

    public void OpeningSequence(EMapKind mapKind, List<Rig> heroList, bool isRescue)
    {
        _heroList = heroList;
        // Requested before the routine starts, as the monitor's first steps leave time before the
        // figures are needed.
        Assets.Preload(GameArt.BossOf(mapKind), isRescue ? StoryArt.RescueSheet : StoryArt.CitizenOf(mapKind));
        StartRoutine(isRescue ? CRescueOpeningSequence(mapKind) : COpeningSequence(mapKind));
    }

    private static void GoToHeroSelect() =>
        LoadSceneButton.MoveTo(GameManager._heroSelect, LoadSceneButton.ELoadingType.OpenAndClose);

    private IEnumerator<Wait> COpeningSequence(EMapKind mapKind)
    {
        FirebaseManager.Instance.SessionNoneCheckTimeStart(Game.ContentName("_OP"));
        yield return Wait.Do(CSwitchMonitorOn(mapKind));

        Sounds.Play("contents_stage_popup");
        opBackground.Node.Active = true;
        opBackground.Play(mapKind.Key, loop: true);
        // Worlds count from 1 and the list from 0. The monitor is the parent, so the figures'
        // places count from its middle.
        openingSkelBundlePrefs[(int)mapKind - 1].Instantiate(openingParent);
        Sounds.Play($"contents_{mapKind.Key}_laugh");
        // The four keys end in _00 to _03 and go out as one call, so the routine resumes after the
        // last line.
        yield return Sounds.Say([.. Enumerable.Range(0, CitizenLines).Select(line => $"popup_{mapKind.Key}_0{line}")]);

        yield return Wait.Seconds(0.5f);
        yield return Wait.Do(CAnswer());
        yield return Wait.Seconds(1);
        GoToHeroSelect();
    }

    private IEnumerator<Wait> CRescueOpeningSequence(EMapKind mapKind)
    {
        yield return Wait.Do(CSwitchMonitorOn(mapKind));
        var prisoner = heroRescueSkelBundlePrefs[RescueIndex].Instantiate(openingParent).Children[0].Get<Rig>();
        // The villain is dressed while the bubble is still at scale zero, so the change is not
        // seen.
        SetBossSkelAnim();
        bossBackSr.Color = VillainColors[RescueIndex];
        yield return Wait.Seconds(0.5f);

        prisoner.Play("contents/talk_03", loop: true);
        // Kept rather than awaited, because the bubble has to pop up in the middle of the line,
        // when the prisoner's animation raises its event. The rest of the line is awaited further
        // down.
        var call = Sounds.Say($"contents_{mapKind.Key}_rescue");
        yield return prisoner.WaitForEvent("bossbubble");

        Sounds.Play($"contents_{mapKind.Key}_bubble");
        // Not awaited, so the bubble grows while the prisoner goes on speaking.
        UISetter.ImmediatelyScaleEvent(bossBubble, 1.1f, 1, "", 0.5f);
        yield return call;

        yield return Wait.Do(CAnswer());
        GoToHeroSelect();
    }

    /// <summary>
    /// The frame appears only after the pause and the fade, about a second and a half in. The
    /// caller shows its figures after that.
    /// </summary>
    private IEnumerator<Wait> CSwitchMonitorOn(EMapKind mapKind)
    {
        yield return Wait.Seconds(1);
        yield return monitorBack.Fade(1, 0.5f);
        Sounds.Play($"contents_{mapKind.Key}_popup");
        opFrame.Node.Active = true;
        opFrame.Queue("idle", loop: true);
    }

    private IEnumerator<Wait> CAnswer()
    {
        _heroList[0].Play("contents/talk_02", loop: true);
        yield return Sounds.Say("narr_quorvan_25");
        _heroList[0].Play("contents/idle_02", loop: true);
    }

    private void SetBossSkelAnim()
    {
        // The data comes first, since the skin and the animation are looked up by name in it.
        // Reading Value loads the boss's rig if it has not been loaded yet.
        bossSkelAnim.Data = bossSkelDataAssets[RescueIndex].Value;
        (bossSkelAnim.Skin, bossSkelAnim.Order, bossSkelAnim.Masking) = ("normal", VillainOrder, Masking.Inside);
        bossSkelAnim.Play("op_hero", loop: true);
    }
}
