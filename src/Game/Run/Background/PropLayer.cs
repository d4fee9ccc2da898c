/*
 * Scrolls a fixed set of props and reuses them: once the newest is far enough inside the right
 * edge, the first child gets a new picture, moves beyond that edge and becomes the last child.
 * InitCloseSprite has to run before anything moves, because without a newest prop the update
 * returns at once.
 */
namespace Quorvan.Scripts.BackGround;

/// <summary>The battle's nearest scenery: single things that pass by at uneven distances.</summary>
public sealed class PropLayer : GameComponent
{
    public float closeMinInterval = 3;
    public float closeMaxInterval = 6;
    public float closeSpeed;

    private SpriteRenderer? _lastCloseRenderer;

    private float RandomGap => Chance.Range(closeMinInterval, closeMaxInterval);

    public void InitCloseSprite()
    {
        var x = -GameRealSize.X;
        foreach (var prop in Game.closeBackgroundCount > 0 ? Node.Children : [])
        {
            prop.LocalX = x;
            // A prop 2 wide with a gap of 4 puts the next one 6 further on.
            x += SetCloseSprite(prop) + RandomGap;
        }
    }

    protected override void OnUpdate() => MoveClose();

    private void MoveClose()
    {
        if (_lastCloseRenderer is not { } last)
        {
            return;
        }

        for (var i = 0; i < Node.Children.Count; i++)
        {
            Node.Children[i].LocalX -= closeSpeed * Game.ScrollStep;
        }

        if (last.Node.LocalX <= GameRealSize.X - last.LocalBounds.Width)
        {
            ReorderClose();
        }
    }

    private void ReorderClose()
    {
        var prop = Node.Children[0];
        // With the edge at 9, a gap of 4 and a width of 2, the prop lands at 15.
        prop.LocalX = GameRealSize.X + RandomGap + SetCloseSprite(prop);
        prop.SiblingIndex = Node.Children.Count;
    }

    /// <summary>Makes a prop the newest, with a random picture, and answers its width.</summary>
    private float SetCloseSprite(Node prop)
    {
        _lastCloseRenderer = prop.Get<SpriteRenderer>();
        var picture = $"{Game.StagePrefix}_background_close_{Chance.Range(0, Game.closeBackgroundCount)}";
        UISetter.SetSprite(_lastCloseRenderer, Game.currAtlas, picture);
        return _lastCloseRenderer.LocalBounds.Width;
    }
}
