namespace Quorvan.Data.Tables;

/// <summary>One mode's columns of a boss row. Hit points and seconds between hearts count in the first only.</summary>
public readonly record struct BossTuning(int Hp, int Num, float WaitDur, float Speed, float ItemTerm);
