namespace Morvi.Engine;

/// <summary>A bone in its setup pose. <c>Parent</c> is an index among the rig's bones, or -1.</summary>
internal sealed record RigBone(string Name, int Parent, Placement Setup);
