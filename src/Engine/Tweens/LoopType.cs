namespace Morvi.Engine;

/// <summary>How a tween gets from the end of one pass to the next.</summary>
public enum LoopType
{
    Restart,

    /// <summary>Every second pass runs backward. A sequence's callbacks fire on the forward passes only.</summary>
    Yoyo,
}
