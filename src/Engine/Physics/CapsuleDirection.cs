namespace Morvi.Engine;

/// <summary>The axis at whose ends a capsule is rounded.</summary>
public enum CapsuleDirection
{
    Vertical,
    Horizontal,
}
