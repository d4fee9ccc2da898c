namespace Morvi.Module.HandsGuide.Scripts;

/// <summary>The trail behind a guide's hand: as wide as the guide is scaled, and drawn only while it presses.</summary>
internal sealed class GuideTrail
{
    private const float Off = -1;

    private readonly Trail _trail;
    private readonly float _originTrailTime;

    public GuideTrail(Trail trail, Node guide)
    {
        _trail = trail;
        _originTrailTime = trail.Seconds;
        trail.StartWidth *= Math.Abs(guide.Scale.X);
    }

    public void Show() => _trail.Seconds = _originTrailTime;

    public void Hide() => _trail.Seconds = Off;

    public void Clear() => _trail.Clear();
}
