namespace Morvi.Engine;

/// <summary>The keys that the game and its text fields know. Escape is the back key.</summary>
public enum Key
{
    Escape,
    Enter,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
}
