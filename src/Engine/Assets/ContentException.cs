namespace Morvi.Engine;

/// <summary>A content file is malformed. The message names the file, the line and the fault.</summary>
public sealed class ContentException(string file, int line, string fault) : Exception($"{file}:{line}: {fault}");
