namespace Quorvan.Scripts.Map;

/// <summary>The one kind of tile that the run is laid with.</summary>
public sealed class Ground : TileBase;
