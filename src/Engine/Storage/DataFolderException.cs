namespace Morvi.Engine;

/// <summary>Says, in one line fit for the player, why a data folder cannot be used.</summary>
public sealed class DataFolderException(string message, Exception cause) : Exception(message, cause);
