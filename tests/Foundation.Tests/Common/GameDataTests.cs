/*
 * Checks the saved one-time flags of GameData, both through its questions and through the Prefs
 * keys behind them.
 */
using Common;

namespace Quorvan.Tests.Common;

public sealed class GameDataTests : GameTest
{
    private static GameData Data => GameData.Instance;

    [Fact]
    public void EachOneTimeQuestionAnswersYesOnlyTheFirstTimeForItsOwnKey()
    {
        Func<bool>[] questions =
        [
            Data.CanTutoRunGame, Data.CanTutoBossGame, Data.CanUpgradeCenter, Data.CheckFirstLogin,
            () => Data.CanPlayBossNarr("city"), () => Data.CanTutoPlay("run"),
        ];
        // All the questions are asked once before any is repeated, so two that shared a key would
        // fail in this first round.
        Assert.All(questions, question => Assert.True(question()));
        Assert.All(questions, question => Assert.False(question()));

        // The argument is part of the key: having asked for city does not use up ocean.
        Assert.True(Data.CanPlayBossNarr("ocean"));
        Assert.True(Prefs.Has("bossTutorialNarrcity") && Prefs.Has("canTuto_run"));
    }

    [Fact]
    public void TheStickerFlagsStartOffAndRememberBeingSet()
    {
        Assert.False(Data.CheckStickerButtonParticle());
        // Asking has already stored the default: a missing key would give -1.
        Assert.Equal(0, Prefs.GetInt("stickerBtnParticle", -1));
        Data.SetStickerButtonParticle(true);
        Assert.True(Data.CheckStickerButtonParticle());

        Assert.False(Data.IsShownAllStickerEffect());
        Data.SaveIsShownAllStickerEffect();
        // Saving a flag that is already set must leave it set.
        Data.SaveIsShownAllStickerEffect();
        Assert.True(Data.IsShownAllStickerEffect());
        Assert.Contains("이미 출력되었습니다", Host.Messages);
        Assert.False(Data.CheckReturnToContentsSelect());
    }
}
