namespace Morvi.Engine;

/// <summary>A tween that changes nothing and only completes: a callback on a timeline.</summary>
internal sealed class Cue() : Tween(null)
{
    private protected override void Show(double timeInPass, bool isBackward)
    {
    }

    private protected override void ShowStart()
    {
    }
}
