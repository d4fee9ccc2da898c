namespace Morvi.Engine;

/// <summary>A place on a bone where a picture is shown.</summary>
internal sealed record RigSlot(int Bone, Matrix3x2 OnBone, bool IsAdditive);
