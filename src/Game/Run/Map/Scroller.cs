namespace Quorvan.Scripts.Map;

/// <summary>Something that moves left with the world, and is destroyed well beyond its edge.</summary>
public abstract class Scroller : GameComponent
{
    public const float GoneX = -15;

    /// <summary>It was placed beside things that have moved on since.</summary>
    protected override void OnStart() => OnUpdate();

    protected override void OnUpdate()
    {
        if (Node.X <= GoneX)
        {
            Node.Destroy();
        }
        else
        {
            Node.LocalX -= Game.ScrollStep;
        }
    }
}
