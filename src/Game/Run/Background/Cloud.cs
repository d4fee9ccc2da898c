/*
 * Drifts left at 0.2 of the scroll step and removes itself 3 units past the left edge; InitCloud
 * has to follow creation to give it a picture and its builder.
 */
namespace Quorvan.Scripts.BackGround;

/// <summary>One cloud, drifting until it has left the screen.</summary>
public sealed class Cloud : GameComponent
{
    private const float _speed = 0.2f;
    private const float GoneMargin = 3;

    private BackGroundBuilder? _backGroundBuilder;

    public void InitCloud(BackGroundBuilder builder, string spriteName)
    {
        _backGroundBuilder = builder;
        SetCloudSprite(spriteName);
    }

    public void SetCloudSprite(string spriteName) =>
        Node.Get<SpriteRenderer>().Sprite = Game.currAtlas.Find(spriteName) ?? Game.commonAtlas[spriteName];

    protected override void OnUpdate()
    {
        Node.LocalX -= _speed * Game.ScrollStep;
        if (Node.X < -GameRealSize.X - GoneMargin)
        {
            // Leaves the list before it is destroyed, so a later repaint cannot reach it.
            _backGroundBuilder?.RemoveCloud(this);
            Node.Destroy();
        }
    }
}
