namespace Quorvan.Data.Tables;

/// <summary>A row of any of the six boss tables. Row r tunes attack pattern r.</summary>
public interface IBossRow
{
    BossTuning Tuning(bool isHard);
}
