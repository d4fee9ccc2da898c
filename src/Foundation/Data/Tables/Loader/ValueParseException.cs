namespace Quorvan.Data.Tables;

/// <summary>A number cell holds no number.</summary>
public sealed class ValueParseException(string cell, string reader)
    : FormatException($"The {reader} reader cannot read the cell \"{cell}\".");
