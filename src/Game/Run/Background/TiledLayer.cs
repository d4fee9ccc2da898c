namespace Quorvan.Scripts.BackGround;

/// <summary>An endless strip of scenery: a row of pictures, of which the first goes to the back as it leaves.</summary>
public sealed class TiledLayer : GameComponent
{
    /// <summary>Its share of the world's speed.</summary>
    public float speed;

    /// <summary>How many of its pictures start left of the middle of the screen.</summary>
    public int tilesBehind;

    /// <summary>Neighbours overlap by this much, so that no seam shows.</summary>
    private const float Overlap = 0.04f;

    private float _interval;

    /// <summary>Gives each place in the row its picture, and lays the row out if they have a new width.</summary>
    public void Show(Func<int, Sprite?> pictureAt)
    {
        var tiles = Node.FindAll<SpriteRenderer>();
        foreach (var (index, tile) in tiles.Index())
        {
            tile.Sprite = pictureAt(index);
        }

        if (tiles[0].Sprite is { } first && first.Size.X - Overlap != _interval)
        {
            _interval = first.Size.X - Overlap;
            tiles.ForEach(tile => tile.Node.LocalX = _interval * (tile.Node.SiblingIndex - tilesBehind));
        }
    }

    protected override void OnUpdate() => MoveBack();

    private void MoveBack()
    {
        var tiles = Node.Children;
        for (var i = 0; i < tiles.Count; i++)
        {
            tiles[i].LocalX -= speed * Game.ScrollStep;
        }

        if (tiles[0].LocalX < -_interval * Math.Max(1, tilesBehind))
        {
            tiles[0].LocalX = tiles[^1].LocalX + _interval;
            tiles[0].SiblingIndex = tiles.Count;
        }
    }
}
