namespace Morvi.Module.ScreenEffect;

/// <summary>Bounces a picture on the spot. It is no tween, because a scene move kills those half way.</summary>
internal sealed class Hopper : Component
{
    private const double HopsPerSecond = 2.5;
    private const float Height = 34;
    private const float Squash = 0.12f;

    protected override void OnUpdate()
    {
        var lift = (float)Math.Abs(Math.Sin(Time.Now * HopsPerSecond * Math.PI));
        var squash = Squash * (0.5f - lift);
        this.Rect.AnchoredY = lift * Height;
        Node.Scale = new Vector2(1 + squash, 1 - squash);
    }
}
