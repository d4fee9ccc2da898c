namespace Morvi.Engine;

/// <summary>Puts pictures into the world.</summary>
public static class NodePictures
{
    /// <summary>Adds a child that shows the picture and is named after it.</summary>
    public static SpriteRenderer AddPicture(this Node parent, Sprite sprite, int order, Vector2 at = default) =>
        parent.AddChild(sprite.Name, at).Add(new SpriteRenderer { Sprite = sprite, Order = order });
}
