namespace Common;

/// <summary>Marks a node as belonging to a build with ads. It does nothing.</summary>
public sealed class AdsBuild : Component;
