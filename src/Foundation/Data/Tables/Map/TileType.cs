namespace Quorvan.Scripts;

/// <summary>What stands in one cell of the run's grid.</summary>
public enum TileType
{
    Ground,

    /// <summary>Ground that may carry a scheduled item.</summary>
    Ground_Item,

    /// <summary>Air, or in the floor row a hole.</summary>
    Empty,

    /// <summary>Ground with a low obstacle.</summary>
    FixJump,

    /// <summary>Ground with a creature that runs at the hero.</summary>
    ObjectMove,

    /// <summary>Ground with the world's villain.</summary>
    LiveMove,

    /// <summary>Ground with an obstacle two lanes tall.</summary>
    Big,

    /// <summary>Air with an obstacle hanging in it.</summary>
    Top,

    /// <summary>Ground with an obstacle that shoots up and sinks again.</summary>
    Bottom,
    Cover,
}
