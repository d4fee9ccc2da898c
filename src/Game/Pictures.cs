namespace Quorvan.Scripts;

/// <summary>Shorthand for the builders of scenes and templates.</summary>
public static class Pictures
{
    /// <summary>Adds a child that shows a picture, and is named after it.</summary>
    public static SpriteRenderer AddPicture(this Node parent, string sprite, int order) => parent
        .AddChild(Path.GetFileName(sprite))
        .Add(new SpriteRenderer { Sprite = Assets.Sprite(sprite), Order = order });
}
