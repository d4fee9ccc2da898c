namespace Quorvan.Scripts.Map;

/// <summary>One jelly of a pattern or a bonus group, and where its middle is.</summary>
public readonly record struct JellySpot(JellySize Size, Vector2 Position);
