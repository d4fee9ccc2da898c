/*
 * Tests the items a hero picks up: the three transformations, jelly, hearts and the magnet. Most
 * of the work is in overlaps, where one effect starts while another is beginning, lasting or
 * ending, and each has to undo its own changes without restoring those of the other.
 * AssertHeroIsHimself is the common end of those tests: it compares speed, size, animation and
 * collider with the normal hero, then lets him be hit.
 */
using Quorvan.Scripts;
using Quorvan.Scripts.Item;
using Quorvan.Scripts.Map;
using static Quorvan.Scripts.Item.ItemBase.EItemType;

namespace Quorvan.Game.Tests;

public sealed class ItemTests : RunTest
{
    private static readonly ItemBase.EItemType[] Transformations = [Bike, Skill, Giants];

    public static TheoryData<ItemBase.EItemType, ItemBase.EItemType, float> Overlaps()
    {
        var cases = new TheoryData<ItemBase.EItemType, ItemBase.EItemType, float>();
        // Nine pairs, an item followed by itself included, with four gaps each make 36 cases.
        foreach (var (first, second) in Transformations.SelectMany(_ => Transformations, ValueTuple.Create))
        {
            // While it begins, while it lasts, while it ends, and in the blinking afterward.
            Array.ForEach([0.1f, 2, 4.4f, 5.5f], gap => cases.Add(first, second, gap));
        }

        return cases;
    }

    [Theory]
    [InlineData(Bike, 6f)]
    [InlineData(Skill, 4.5f)]
    [InlineData(Giants, 3f)]
    public void ATransformedHeroGoesThroughEveryDangerUnhurt(ItemBase.EItemType item, float speed)
    {
        TileType[] dangers =
            [TileType.FixJump, TileType.Big, TileType.Bottom, TileType.ObjectMove, TileType.LiveMove, TileType.Empty];
        StartOnPlainFloor();
        foreach (var danger in dangers)
        {
            // Given anew for each danger so that it cannot run out on the way; a renewal must not
            // change the speed either.
            Give(item);
            var tile = PutAhead(danger);
            Host.Run(2.5f);

            Assert.Equal((3, speed), (Game.currHp, Game.entireSpeed));
            // Fails if an obstacle is left that still exists, is simulated and lies below 0. A
            // tile without an attached object passes, because the pattern does not match null.
            Assert.False(tile.attachObj is { IsDestroyed: false } left && left.Node.Get<Body>().Simulated
                && left.Node.Y < 0);
        }
    }

    [Theory]
    [MemberData(nameof(Overlaps))]
    public void AfterOverlappingItemsTheHeroIsHimselfAgain(
        ItemBase.EItemType first, ItemBase.EItemType second, float gap)
    {
        StartOnPlainFloor();
        Give(first);
        Host.Run(gap);
        Give(second);
        Swipe(1);
        Host.Run(8);

        AssertHeroIsHimself();
    }

    [Fact]
    public void AGiantDuringTheEntranceDoesNotLeaveTheHeroInvincible()
    {
        StartOnPlainFloor();
        Hero.RespawnHero(blink: true);
        Host.Run(1.5f);
        // The giant begins during the blinking of the entrance, so two spells of invincibility
        // overlap and both must end.
        Give(Giants);
        Host.Run(7);

        AssertHeroIsHimself();
    }

    [Fact]
    public void JellyCountsOnceAndHeartsStopAtFive()
    {
        StartOnPlainFloor();
        Array.ForEach([JellySmall, JellyMiddle, JellyBig, Power, Hearts, Hearts, Hearts], Give);

        Assert.Equal((12, "12"), (Game.jellyPoint, Game.jellyUI.jellyCountText.Text));
        // Three more on top of the three at the start would be past five.
        Assert.Equal((5, 5), (Game.currHp, HeartsShown));
    }

    [Fact]
    public void TheMagnetFetchesJellyFromTheLaneAboveUntilItWearsOff()
    {
        void HangJelly()
        {
            // Hangs 3.5 above the hero, out of his reach while he runs, so only the magnet can
            // bring it.
            ItemTemplates.Item.Instantiate(Hero.Node.Position + new Vector2(2, 3.5f)).myItemType = JellySmall;
            Host.Run(1);
        }

        StartOnPlainFloor();
        Give(Magnet);
        HangJelly();
        Host.Run(3.1f);
        HangJelly();

        // The first jelly counts 1. The second is hung about 4.1 s after the magnet was given and
        // must stay where it is.
        Assert.Equal(1, Game.jellyPoint);
    }

    private void AssertHeroIsHimself()
    {
        var rig = Hero.playerBody.Node.Get<Rig>();
        Assert.Equal((BaseSpeed, HeroMeasures.Scale), (Game.entireSpeed, Hero.Node.Scale.X));
        Assert.Equal(("run/run", null, 1f), (rig.Current()?.Name, rig.Current(1)?.Name, rig.Color.A));
        Assert.Equal(HeroMeasures.Body.Size, Hero.playerBody.Node.Get<CapsuleCollider>().Size);
        Assert.DoesNotContain("!Something Wrong Anim!", Host.Messages);

        // An obstacle must cost a heart again, which a forgotten invincibility would prevent. The
        // 2 expected here means that callers must come with all three hearts.
        PutAhead(TileType.FixJump);
        Host.Run(2.5f);
        Assert.Equal(2, Game.currHp);
    }
}
