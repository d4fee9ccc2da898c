/*
 * Follows moves between scenes behind the different screen covers, checking when sound stops, when
 * the new scene arrives and when the screen is free again. The constructor registers three scenes
 * whose cameras clear to green and starts in Old, so a green pixel means that no cover hides the
 * scene. The tests start moves through UISetter, observe them through tween kills, scene loading
 * and callbacks, and mostly finish with AssertAtRestIn, which lets the time run out and checks
 * that nothing is left hanging.
 */
using Common;
using Morvi.Module.ScreenEffect;
using Morvi.Module.Sound;
using static Morvi.Module.ScreenEffect.ScreenData;

namespace Morvi.Tests;

public sealed class SceneMoveTests : GameTest
{
    /// <summary>
    /// Initial value of the recorded times; an event that does not happen keeps it and so compares
    /// equal to an expected Never.
    /// </summary>
    private const double Never = -1;
    private const double Slack = 0.11;

    private static readonly Color Green = new(0, 1, 0);

    public SceneMoveTests()
    {
        FoundationTemplates.Register();
        Display.Resize(320, 180);
        foreach (var name in new[] { "Old", "New", "Third" })
        {
            Scenes.Register(name, scene => scene.AddChild("Camera").Add(new Camera { Background = Green }));
        }

        Scenes.Load("Old");
        Host.Step();
    }

    public static TheoryData<ScreenEffectType> Covers =>
    [
        ScreenEffectType.Fade, ScreenEffectType.LoadingSpine, ScreenEffectType.LoadingProgress,
        ScreenEffectType.LoadingAnimation,
    ];

    private static ScreenEffectManager Effects => ScreenEffectManager.Instance;

    /// <summary>
    /// Compares for exact equality, so a half-transparent cover already counts as hiding the scene.
    /// </summary>
    private bool SceneShows => Host.ColorAt(new Vector2(20)) == Green;

    [Theory]
    [InlineData(ScreenEffectType.Fade, 1, Never, 1, "Old", 2)]
    [InlineData(ScreenEffectType.LoadingSpine, 1.2, 1.2, 1.2, "New", 1.8)]
    [InlineData(ScreenEffectType.LoadingProgress, 1.5, 1.5, 2.5, "New", 2.5)]
    [InlineData(ScreenEffectType.LoadingAnimation, 0, 0, 2, "New", 2)]
    public void EachCoverKeepsItsTimeline(
        ScreenEffectType cover, double silenced, double loadStarts, double arrives, string endsIn, double uncovered)
    {
        var start = Time.Now;
        var (silencedAt, loadStartAt, arrivedAt) = (Never, Never, Never);
        var (endings, wasCovered, volumeOnArrival) = (new List<string>(), false, 1f);
        // A move kills the running tweens, so the death of this idle one marks the moment of
        // silence. The next one shows that the name FadeAnim is exempt.
        Tweens.After(60, () => { }).OnKill(() => silencedAt = Time.Now - start);
        var spared = Tweens.After(60, () => { }).Named("FadeAnim");
        // Records the state at the very moment of arrival, when the cover must be up and the
        // volume at zero.
        Scenes.Loaded += _ => (arrivedAt, wasCovered, volumeOnArrival) =
            (Time.Now - start, !SceneShows, AudioListener.Volume);

        UISetter.OnMoveToScene(
            "New", cover, () => endings.Add(Scenes.ActiveName), () => loadStartAt = Time.Now - start);
        // While a move is running, a further move or cover is dropped together with its callback.
        UISetter.OnMoveToScene("Third", cover, () => endings.Add("dropped move"));
        UISetter.FadeInWithWhite(() => endings.Add("dropped cover"));
        Assert.True(Effects.IsBlocking);
        var seconds = Host.RunUntil(() => !UISetter.IsOnMoveScene && !Effects.IsBlocking);

        Assert.Equal(silenced, silencedAt, Slack);
        Assert.Equal(loadStarts, loadStartAt, Slack);
        Assert.Equal(arrives, arrivedAt, Slack);
        Assert.Equal(uncovered, seconds, Slack);
        // The scene name tells when the callback ran: a fade calls it before the change, still in
        // Old, the loading covers after it. The single entry also shows that both dropped
        // callbacks stayed silent.
        Assert.Equal([endsIn], endings);
        Assert.Equal((true, 0f, true), (wasCovered, volumeOnArrival, spared.IsPlaying));
        Assert.Equal("Old", GameData.Instance.preScene);
        AssertAtRestIn("New");
    }

    [Theory]
    [InlineData("Nowhere", ScreenEffectType.Fade)]
    [InlineData("New", ScreenEffectType.None)]
    [InlineData("New", ScreenEffectType.Length)]
    public void AnUnknownSceneOrCoverChangesNothing(string scene, ScreenEffectType cover)
    {
        UISetter.OnMoveToScene(scene, cover);

        // Both a scene that was not registered and the enum members that are not covers are
        // refused with a logged error, before anything is blocked or muted.
        ExpectError("There is no move");
        AssertAtRestIn("Old");
    }

    [Theory]
    [MemberData(nameof(Covers))]
    public void AnyMoveCanFollowWhileTheLastCoverIsStillUp(ScreenEffectType first)
    {
        foreach (ScreenEffectType second in Covers)
        {
            UISetter.OnMoveToScene("New", first);
            // The scene has changed here but the first cover may still be leaving, so the second
            // move overlaps with its end.
            Host.RunUntil(() => !UISetter.IsOnMoveScene);
            UISetter.OnMoveToScene("Third", second);
            // 0.95 seconds is before the earliest time at which a cover is gone, 1.8 for the
            // spine, so touches must still be blocked even though the first cover has finished.
            Host.Run(0.95f);

            Assert.True(Effects.IsBlocking, $"The last cover let touches through {second}.");
            AssertAtRestIn("Third");
        }
    }

    [Theory]
    [MemberData(nameof(Covers))]
    public void NothingThatOtherCodeDoesStrandsAMove(ScreenEffectType cover)
    {
        // The move has to survive a throwing callback, foreign cover calls, a scene loaded by
        // someone else and the death of all tweens, and still end in New.
        UISetter.OnMoveToScene("New", cover, () => throw new InvalidOperationException("faulty callback"));
        Host.Run(0.2f);
        Effects.Extension.FadeInWithBlack();
        Effects.Extension.HideLoadingSpine();
        Scenes.Load("Third");
        Host.Run(0.2f);
        Tweens.KillAll();

        AssertAtRestIn("New");
        ExpectError("faulty callback");
    }

    /// <summary>
    /// Only these two covers leave a gap between silencing and arrival, from 1.5 to 2.5 seconds and
    /// from 0 to 2; the other two do both at once.
    /// </summary>
    [Theory]
    [InlineData(ScreenEffectType.LoadingProgress)]
    [InlineData(ScreenEffectType.LoadingAnimation)]
    public void WhatTheOldSceneStartsBehindTheCoverIsNotHeardInTheNewOne(ScreenEffectType cover)
    {
        var table = new SoundSourceData();
        table.Add(new SoundSource
        {
            key = "engine",
            type = ESoundType.Effect,
            volume = 1,
            overlap = -1,
            clips = [AudioClip.Load("sound/clips/run_item_motorcycle")!],
        });
        SoundManager.Instance.InitSoundSourceData(table);
        var (isSilenced, hasEnded) = (false, false);
        Tweens.After(60, () => { }).OnKill(() => isSilenced = true);

        UISetter.OnMoveToScene("New", cover);
        Host.RunUntil(() => isSilenced);
        Host.Step();
        Assert.Equal("Old", Scenes.ActiveName);
        // Starts after the silencing, so only the arrival itself can stop it.
        Sounds.Play("engine", () => hasEnded = true);
        Host.RunUntil(() => Scenes.ActiveName == "New");

        Assert.False(Sounds.IsPlaying("engine"));
        // Gives the clip time to end: a stopped sound must not call back later in the new scene.
        Host.Run(6);
        Assert.False(hasEnded);
    }

    [Fact]
    public void TheProgressBarRunsEitherWayAndKeepsItsHero()
    {
        var hero = Assets.Sprite("ui/loading/orb_nilo");
        var overlay = Effects.LoadingProgress;
        foreach (var toRight in new[] { false, true })
        {
            // The second round passes no sprite, and the image must keep the hero from the first.
            UISetter.OnMoveToScene(
                "New", ScreenEffectType.LoadingProgress, heroSprite: toRight ? null : hero, progressRight: toRight);
            Host.Run(0.6f);

            Assert.Same(hero, overlay.animationImage.Sprite);
            // After 0.6 seconds the image is still in the half where it started: the left when
            // running right, the right when running left. Its X scale is negative when it runs
            // left.
            Assert.Equal(toRight, overlay.animationImage.ScreenPoint.X < Display.Width / 2);
            Assert.Equal(toRight, overlay.animationImage.Node.WorldScale.X > 0);
            AssertAtRestIn("New");
        }
    }

    private void AssertAtRestIn(string scene)
    {
        // Four seconds outlast the longest timeline, 2.5, so a move or cover that came late would
        // show up here.
        Host.Run(4);
        Assert.Equal(
            (scene, false, 1f, false, true),
            (Scenes.ActiveName, UISetter.IsOnMoveScene, AudioListener.Volume, Effects.IsBlocking, SceneShows));
    }
}
