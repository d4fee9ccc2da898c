namespace Morvi.Engine;

/// <summary>A component whose content a <see cref="UIRect"/> on the same node can be fitted to.</summary>
internal interface IHasContentSize
{
    /// <summary>The content's width for axis 0, its height for axis 1.</summary>
    float ContentLength(int axis);
}
