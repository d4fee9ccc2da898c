namespace Quorvan.Data.Tables;

/// <summary>The live spreadsheet's answer to a write: whether a row of that key was already there.</summary>
public readonly record struct WriteResult(bool IsUpdate);
