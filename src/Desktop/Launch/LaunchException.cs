namespace Quorvan.Desktop;

/// <summary>Says, in one line fit for the player, why the game cannot start.</summary>
public sealed class LaunchException(string message) : Exception(message);
