/*
 * Looks up the block picture by the map kind's name in the current atlas, once, at start.
 */
namespace Quorvan.Scripts.Map;

/// <summary>Shows the current world's block.</summary>
public sealed class CoverObstacle : GameComponent
{
    public required SpriteRenderer coverSr;

    protected override void OnStart() => UISetter.SetSprite(coverSr, Game.currAtlas, $"{Game.currMapKindStr}_block");
}
