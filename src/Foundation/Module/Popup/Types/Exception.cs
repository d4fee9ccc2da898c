namespace Morvi.Module.Popup;

/// <summary>A picture, a message and a button: for errors, and for the pause.</summary>
public sealed class Exception : IllustratedPopup;
