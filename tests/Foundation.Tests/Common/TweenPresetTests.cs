/*
 * Checks the ready-made tweens of UISetter on one node with a star sprite: how long they last,
 * where they leave the node, and how the reusable ones pause and rewind. The presets return the
 * running tween, which the tests step through with the host clock and then inspect. Durations are
 * worked out for the arguments given in the switch, so the names in Lengths and the arms of both
 * switches must be changed together.
 */
using Common;

namespace Quorvan.Tests.Common;

public sealed class TweenPresetTests : GameTest
{
    private readonly Node _node = Scenes.Root.AddChild("Node", 2, 1);
    private readonly SpriteRenderer _sprite;

    public TweenPresetTests() => _sprite = _node.Add(new SpriteRenderer { Sprite = Assets.Sprite("ui/icons/star") });

    public static TheoryData<string, float> Lengths => new()
    {
        { "pulse at once", 4.8f },
        { "pulse later", 4.8f },
        { "warning of 2", 4 },
        { "warning of 1", 1 },
        { "blink", 0.75f },
        { "drag stroke", 4 },
        { "spin and move", 1 },
        { "squash", 0.6f },
    };

    [Theory]
    [MemberData(nameof(Lengths))]
    public void APresetLastsAsLongAsItsStepsAndEndsWhereItBegan(string preset, float seconds)
    {
        // Taken before the preset is built, since some presets may change the node at once.
        var (scale, localY) = (_node.Scale, _node.LocalY);
        var sequence = preset switch
        {
            "pulse at once" => UISetter.TweenTouchGuideWithScale(_node, 1, "", init: true),
            "pulse later" => UISetter.TweenTouchGuideWithScale(_node, 1, "", init: false),
            "warning of 2" => UISetter.TweenWarningBlink(_sprite, "", 1, 2),
            "warning of 1" => UISetter.TweenWarningBlink(_sprite, "", 1, 1),
            "blink" => UISetter.TweenBlink(_sprite, "", 1, 0),
            "drag stroke" => UISetter.SetDragGuideSeq(_node, true, false, true, "", 0.5f, 1),
            "spin and move" => UISetter.RotateWithMove(_node, new Vector2(3, 3), 0.5f),
            _ => UISetter.BounceScaleEvent(_node, new Vector2(0.1f, 0.1f), 1, ""),
        };

        // Checks 0.05 seconds either side of the expected end, so a preset that is too short fails
        // just as one that is too long.
        Host.Run(seconds - 0.05f);
        Assert.False(sequence.IsComplete);
        Host.Run(0.1f);
        Assert.True(sequence.IsComplete);

        // Coming back to the start holds for the scale and height presets. The warnings end
        // transparent, the blink ends opaque, and the spin ends at its target.
        var ends = preset switch
        {
            "warning of 2" or "warning of 1" => _sprite.Alpha == 0,
            "blink" => _sprite.Alpha == 1,
            "spin and move" => _node.Position == new Vector2(3, 3),
            _ => _node.Scale == scale && _node.LocalY == localY,
        };
        Assert.True(ends, preset);
    }

    [Fact]
    public void AGuidePulseComesFirstWithInitAndLastWithout()
    {
        var rest = _node.Scale.X;
        // The count of -1 keeps the pulse repeating, which the last assertion relies on.
        UISetter.TweenTouchGuideWithScale(_node, -1, "", init: true);
        Host.Run(0.6f);
        // With init the growth is already visible at 0.6 seconds; by 4 seconds the node is back at
        // its resting scale.
        Assert.True(_node.Scale.X > rest * 1.05f);
        Host.Run(3.4f);
        Assert.Equal(rest, _node.Scale.X, 0.001f);

        // The next pulse comes 4.8 seconds after the first.
        Host.Run(1.4f);
        Assert.True(_node.Scale.X > rest * 1.01f);
    }

    [Fact]
    public void TheDamageBlinkWaitsToBePlayedAndRewindsItselfForTheNextTime()
    {
        var rig = _node.AddChild("Rig").Add(new Rig("heroes/charms"));
        var ended = 0;
        var blink = UISetter.TweenDamageBlink(rig, 10, () => ended++, 0.5f);
        // Nothing may happen until Play, however much time passes.
        Host.Run(1);
        Assert.True(blink.IsPaused);
        Assert.Equal(1, rig.Alpha);

        // The second round proves that the blink can be used again: it ends paused but not done,
        // with full alpha, and calls back once per Play.
        for (var time = 1; time <= 2; time++)
        {
            blink.Play();
            Host.Run(0.05f);
            Assert.Equal(0.5f, rig.Alpha);
            Host.Run(2);
            Assert.Equal(time, ended);
            Assert.Equal(1, rig.Alpha);
            Assert.True(blink is { IsPaused: true, IsDone: false });
        }
    }

    [Fact]
    public void RewindingTheFloatPutsTheNodeBackWhereItWas()
    {
        var bob = UISetter.TweenFloatingMoveY(_node, 1, 2);
        Host.Run(0.4f);
        Assert.NotEqual(1, _node.Y);
        // Rewind restores the whole position, not only the Y that the tween moves, so this change
        // to X is undone as well.
        _node.X = 5;

        bob.Rewind();
        Assert.Equal(new Vector2(2, 1), _node.Position);
    }
}
