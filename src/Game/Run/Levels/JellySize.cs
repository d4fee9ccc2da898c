namespace Quorvan.Scripts.Map;

/// <summary>The three sizes of jelly.</summary>
public enum JellySize
{
    Small,
    Middle,
    Big,
}
