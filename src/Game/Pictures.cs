namespace Quorvan.Scripts;

/// <summary>Shorthand for the builders of scenes and templates.</summary>
public static class Pictures
{
    /// <summary>Adds a child that shows a picture, and is named after it.</summary>
    public static SpriteRenderer AddPicture(this Node parent, string sprite, int order, Vector2 at = default) => parent
        .AddChild(Path.GetFileName(sprite), at)
        .Add(new SpriteRenderer { Sprite = Assets.Sprite(sprite), Order = order });
}
