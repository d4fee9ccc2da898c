namespace Quorvan.Workbench;

/// <summary>Ends a verb with one line that says why.</summary>
internal sealed class VerbException(string message) : Exception(message);
