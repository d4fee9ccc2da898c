using Quorvan.Scripts.BossMap.Boss;

namespace Quorvan.Scripts.BossMap;

/// <summary>
/// The lanes of the battle. A boss reserves bands of columns (vertical) or rows (horizon), <c>scale</c> cells wide,
/// and then blinks them in the same order.
/// </summary>
public sealed class WarningGrid : Component
{
    public const int Columns = 8;
    public const int Rows = 4;
    public const float _xUnitSize = 1.6f;
    public const float _yUnitSize = 1.26f;
    public const float harpXUnitSize = _xUnitSize / 2;
    public const float harpYUnitSize = _yUnitSize / 2;

    public required Template<WarningLine> warningSrPref;

    private const float FirstColumnX = -5.6f;
    private const float FirstRowY = -2.26f;

    private readonly Queue<Band> _pending = [];
    private readonly List<WarningLine> _warningLineList = [];
    private float _lineXValue;
    private float _lineYValue;

    /// <summary>The lines that are blinking now.</summary>
    public IReadOnlyList<WarningLine> Lines => _warningLineList;

    public float GetVerticalLineValue(int scale, int index) =>
        FirstColumnX + _xUnitSize * index + harpXUnitSize * (scale - 1);

    public float GetHorizonLineValue(int scale, int index) =>
        FirstRowY + _yUnitSize * index + harpYUnitSize * (scale - 1);

    public Vector2 GetGridCoordinate(int xScale, int x, int yScale, int y) =>
        new(GetVerticalLineValue(xScale, x), GetHorizonLineValue(yScale, y));

    /// <summary>The middle of the band of columns that was reserved last.</summary>
    public float GetCurrVerticalLineValue() => _lineXValue;

    /// <summary>The middle of the band of rows that was reserved last.</summary>
    public float GetCurrHorizonLineValue() => _lineYValue;

    public int GetVerticalRandomIndex(int scale) => RandomIndex(Columns, scale);

    public int GetHorizonRandomIndex(int scale) => RandomIndex(Rows, scale);

    /// <summary>Reserves a random band of columns, and answers its middle.</summary>
    public float SetWarningVerticalLineValue(int scale) =>
        SetWarningVerticalLineValue(scale, FreeStart(isColumn: true, Columns - scale));

    public float SetWarningVerticalLineValue(int scale, int index)
    {
        index = Math.Clamp(index, 0, Columns - scale);
        _lineXValue = GetVerticalLineValue(scale, index);
        _pending.Enqueue(new Band(IsColumn: true, index, new Vector2(_lineXValue, 0)));
        return _lineXValue;
    }

    /// <summary>Reserves a random band of rows, and answers its middle.</summary>
    public float SetWarningHorizonLineValue(int scale) =>
        SetWarningHorizonLineValue(scale, FreeStart(isColumn: false, Rows - scale));

    public float SetWarningHorizonLineValue(int scale, int index)
    {
        index = Math.Clamp(index, 0, Rows - scale);
        _lineYValue = GetHorizonLineValue(scale, index);
        _pending.Enqueue(new Band(IsColumn: false, index, new Vector2(0, _lineYValue)));
        return _lineYValue;
    }

    /// <summary>Reserves a random band of columns and blinks at once.</summary>
    public float SetWarningVerticalLine(int scale, Action? endCallback = null)
    {
        SetWarningVerticalLineValue(scale);
        PlayWarningLine(scale, endCallback);
        return _lineXValue;
    }

    /// <summary>Reserves a random band of rows and blinks at once.</summary>
    public float SetWarningHorizonLine(int scale, Action? endCallback = null)
    {
        SetWarningHorizonLineValue(scale);
        PlayWarningLine(scale, endCallback);
        return _lineYValue;
    }

    /// <summary>Blinks the oldest reservation for a second.</summary>
    public void PlayWarningLine(int scale, Action? endCallback = null)
    {
        var band = _pending.Dequeue();
        var line = warningSrPref.Instantiate(band.Middle);
        _warningLineList.Add(line);
        line.SetWarningLine(band.IsColumn, scale, Finish, band.Start);

        void Finish()
        {
            _warningLineList.Remove(line);
            endCallback?.Invoke();
        }
    }

    /// <summary>Blinks the oldest reservation. The wait never ends if the grid is reset meanwhile.</summary>
    public Wait WaitPlayWarningLine(int scale, Action? endCallback = null) =>
        Wait.ForCallback(over => PlayWarningLine(scale, () =>
        {
            over();
            endCallback?.Invoke();
        }));

    /// <summary>Drops every reservation and every blink, without their callbacks.</summary>
    public void ResetGrid()
    {
        _pending.Clear();
        _warningLineList.ForEach(static line => line.ImmediatelyStopWarning());
        _warningLineList.Clear();
    }

    private static int RandomIndex(int cells, int scale) =>
        Chance.Range(0, (2 * cells - scale) / 2 - (scale % 2 == 0 ? 1 : 0));

    /// <summary>A start that no waiting band has; when all are taken, any.</summary>
    private int FreeStart(bool isColumn, int lastStart)
    {
        var taken = _pending.Where(band => band.IsColumn == isColumn).Select(band => band.Start);
        var free = Enumerable.Range(0, lastStart + 1).Except(taken).ToList();
        return free.Count > 0 ? Chance.Pick(free) : Chance.Range(0, lastStart + 1);
    }

    private readonly record struct Band(bool IsColumn, int Start, Vector2 Middle);
}
