namespace Morvi.Engine;

/// <summary>Where a canvas is drawn.</summary>
public enum CanvasMode
{
    /// <summary>Fills the camera's view, among the sprites by its order. Positions in it are the world's.</summary>
    Camera,

    /// <summary>Fills the display, over all that the camera sees. Positions in it are screen points.</summary>
    Overlay,

    /// <summary>Stands in the world like a sprite, with the size and scale it was given.</summary>
    World,
}
