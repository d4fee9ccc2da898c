namespace Quorvan.Scripts.Map;

/// <summary>An arrangement of jelly, under the two words that head it in its file.</summary>
public sealed record JellyPicture(string Kind, string Name, IReadOnlyList<JellySpot> Spots);
