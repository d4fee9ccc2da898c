/*
 * Plays one iris animation at a time around the point clicked. OnUpdate starts it through the
 * extension of the screen effect manager, and the callback at its end sets a flag that permits the
 * opposite or the same move and lets clicks through again.
 */
using Morvi.Samples;

namespace Morvi.Module.ScreenEffect;

/// <summary>Closes the iris on the pointer with the left mouse button, and opens it with the right one.</summary>
public sealed class FocusTest1 : Component
{
    public required Sprite focusTexture;
    public required Func<float, float> focusInAnimationCurve;
    public required Func<float, float> focusOutAnimationCurve;

    private const float Seconds = 1;

    private bool _isFocusing;
    private bool _focusOut = true;

    /// <summary>The iris has been closed once, and so may be opened.</summary>
    private bool _focusIn;

    public static void Build(Node scene)
    {
        var canvas = scene.AddSampleCanvas("Iris: the left button closes it, the right one opens it");
        canvas.AddImage("Picture", "ui/icons/app_icon");
        // Halfway through, OutCubic stands at 0.875 and InCubic at 0.125, so the closing starts
        // fast and the opening starts slowly.
        canvas.Node.Add(new FocusTest1
        {
            focusTexture = Assets.Sprite("ui/iris/star"),
            focusInAnimationCurve = static t => Ease.OutCubic.At(t),
            focusOutAnimationCurve = static t => Ease.InCubic.At(t),
        });
    }

    protected override void OnUpdate()
    {
        if (_isFocusing)
        {
            return;
        }

        var effects = ScreenEffectManager.Instance.Extension;
        if (Pointer.IsDown && _focusOut)
        {
            // Set before the call, so that it cannot overwrite what the callback sets, even if
            // that runs at once. Clicks made until then are dropped, not queued.
            _isFocusing = true;
            effects.FocusIn(
                Pointer.Position, Seconds, focusInAnimationCurve, focusTexture, () => (_focusIn, _isFocusing) = (true, false));
        }

        if (Pointer.IsSecondaryDown && _focusIn)
        {
            _isFocusing = true;
            effects.FocusOut(
                Pointer.Position, Seconds, focusOutAnimationCurve, focusTexture, () => (_focusOut, _isFocusing) = (true, false));
        }
    }
}
