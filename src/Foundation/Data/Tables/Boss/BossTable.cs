/*
 * Gives the rows of the boss tables one set of columns and picks from a row the five values for
 * the mode asked; through IBossRow a caller can do so without knowing the row's type.
 */
namespace Quorvan.Data.Tables;

/// <summary>The columns that the six boss tables share: a 0 stands for normal play, a 1 for hard.</summary>
public abstract class BossTable<TRow> : SheetTable<TRow, int>, IBossRow
    where TRow : BossTable<TRow>, new()
{
    public int pattern { get; set; }
    public int Diff_0_Hp { get; set; }
    public int numDiff_0 { get; set; }
    public float waitDur_0 { get; set; }
    public float speedDiff_0 { get; set; }
    public int Diff_1_Hp { get; set; }
    public float itemTerm_0 { get; set; }
    public int numDiff_1 { get; set; }
    public float waitDur_1 { get; set; }
    public float speedDiff_1 { get; set; }
    public float itemTerm_1 { get; set; }

    /// <summary>
    /// The arguments go by position, so two of the same type can be swapped without a compile
    /// error.
    /// </summary>
    public BossTuning Tuning(bool isHard) => isHard
        ? new BossTuning(Diff_1_Hp, numDiff_1, waitDur_1, speedDiff_1, itemTerm_1)
        : new BossTuning(Diff_0_Hp, numDiff_0, waitDur_0, speedDiff_0, itemTerm_0);
}
