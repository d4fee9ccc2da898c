/*
 * Plays the opening story as one routine and then moves on to content select. OnCreate sets up the
 * sounds and the two developer buttons, and OnStart runs CIntro. That routine plays each panel's
 * own routine to its end before it starts the next, then brings on the heroes and last the pose.
 * The nodes are handed in ready built, and CIntro switches them on as their turn comes.
 */
using Quorvan.Scripts.UI;

namespace Quorvan.Scripts.HeroIntro;

/// <summary>The story before the game: its panels, the four heroes one by one, and Nilo setting out.</summary>
public sealed class HeroIntro : Storyboard
{
    public required SoundSourceData introSoundData;
    public required Rig introHeroSkelAnim;
    public required List<IntroSlowMover> slowMovers;
    public required List<SpriteRenderer> lumaroHeros;
    public required Node darkBackground;
    public required Node skipBtn;

    // For developers. The first one's label shows the progress.
    public required Button updateClearMapIndex;
    public required Button resetClearMapIndex;

    private const string _skipBtnOnKey = "skipBtnOn";

    public void UpdateClearMapIndex()
    {
        Game.UpdateClearMapIndex();
        ShowProgress();
    }

    public void ResetClearMapIndex()
    {
        Game.ResetClearMapIndex();
        ShowProgress();
    }

    protected override void OnCreate()
    {
        SoundManager.Instance.InitSoundSourceData(introSoundData);
        updateClearMapIndex.Clicked.Add(UpdateClearMapIndex);
        resetClearMapIndex.Clicked.Add(ResetClearMapIndex);
    }

    protected override void OnStart() => StartRoutine(CIntro());

    private IEnumerator<Wait> CIntro()
    {
        Sounds.Play("bgm_intro");
        // Read before the next line sets the key, so the button stays hidden the first time the
        // intro runs and shows from the second time on.
        skipBtn.Active = Prefs.Has(_skipBtnOnKey);
        Prefs.SetInt(_skipBtnOnKey, 1);
        foreach (var panel in slowMovers)
        {
            panel.Node.Active = true;
            yield return Wait.Do(panel.CIntroSlowMove());
        }

        yield return Wait.Seconds(0.3f);
        foreach (var hero in lumaroHeros)
        {
            Sounds.Play("intro_cut");
            hero.Node.Active = true;
            yield return Wait.Seconds(0.2f);
        }

        yield return Wait.Seconds(0.5f);
        // The fade takes 0.1 s and the wait after it 0.3 s, so the heroes are clear before the
        // dark background goes.
        lumaroHeros.ForEach(static hero => hero.Fade(0, 0.1f));
        yield return Wait.Seconds(0.3f);

        darkBackground.Active = false;
        introHeroSkelAnim.Node.Active = true;
        introHeroSkelAnim.Queue("idle", loop: true);
        Sounds.Play("intro_end");
        // Nothing waits for these two lines; only the Say call below holds the routine back.
        Sounds.Play("narr_quorvan_07");
        Sounds.Play("narr_quorvan_08");
        yield return Sounds.Say("narr_quorvan_06");

        yield return Wait.Seconds(0.3f);
        LoadSceneButton.MoveTo(GameManager._contentSelect, LoadSceneButton.ELoadingType.OpenAndClose);
    }

    private void ShowProgress()
    {
        Game.SetHeroNum();
        // The button's first child must carry the Label.
        updateClearMapIndex.Node.Children[0].Get<Label>().Text =
            $"ClearMapIndex:{Game.GetClearMapIndex()}\nHeroNum:{Prefs.GetInt(GameManager._heroNum)}";
    }
}
