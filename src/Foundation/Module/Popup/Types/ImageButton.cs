namespace Morvi.Module.Popup;

/// <summary>
/// One entry of an <see cref="Image4Button"/>: its button, its picture and the marks of being chosen.
/// </summary>
public sealed record ImageButton(Button button, Image picture, Image dim, Image check);
