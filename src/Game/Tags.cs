namespace Quorvan.Scripts;

/// <summary>What a node is to those that touch it.</summary>
public static class Tags
{
    public const string Player = "Player";
    public const string Obstacle = "Obstacle";
    public const string Tile = "Tile";
    public const string FallZone = "FallZone";
    public const string AppearZone = "AppearZone";
    public const string Item = "Item";
    public const string ItemBody = "ItemBody";
    public const string Skill = "Skill";
    public const string Boss = "Boss";
    public const string BossAtk = "BossAtk";

    /// <summary>Whether the collider's own node has the tag.</summary>
    public static bool Is(this Collider collider, string tag) => collider.Node.Tag == tag;

    /// <summary>Whether the node of the collider's body has the tag.</summary>
    public static bool BelongsTo(this Collider collider, string tag) => collider.Body?.Node.Tag == tag;
}
