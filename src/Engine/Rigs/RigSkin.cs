namespace Morvi.Engine;

/// <summary>What a skin shows for each picture that the rig names, by that picture's number.</summary>
internal sealed record RigSkin(string Name, Sprite?[] Pictures);
