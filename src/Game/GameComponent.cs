namespace Quorvan.Scripts;

/// <summary>A component of the game, with what nearly all of them consult at hand.</summary>
public abstract class GameComponent : Component
{
    protected static GameManager Game => GameManager.Instance;

    /// <summary>Half the width and height of the play area.</summary>
    protected static Vector2 GameRealSize => ResolutionManager.Instance.GameRealSize;
}
