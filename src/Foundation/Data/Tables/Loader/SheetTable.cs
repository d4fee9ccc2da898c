using System.Reflection;

namespace Quorvan.Data.Tables;

/// <summary>
/// One tab of a spreadsheet, named like <typeparamref name="TRow"/>. An instance is a row, whose public properties are
/// the columns in their order, the key first; the static members load and hold all the rows.
/// </summary>
public abstract class SheetTable<TRow, TKey>
    where TRow : SheetTable<TRow, TKey>, new()
    where TKey : notnull
{
    private static readonly SpreadsheetAttribute Source = typeof(TRow).GetCustomAttribute<SpreadsheetAttribute>()!;

    private static readonly PropertyInfo[] Members =
        [.. typeof(TRow).GetProperties(BindingFlags.Public | BindingFlags.Instance).OrderBy(p => p.MetadataToken)];

    private static bool isLoaded;

    static SheetTable() => Statics.OnReset(() => (isLoaded, Rows, RowsByKey) = (false, [], []));

    /// <summary>The headers that a tab of this table has, in their order.</summary>
    public static IReadOnlyList<string> Headers => Array.ConvertAll(Members, CellTypes.HeaderOf);

    protected static List<TRow> Rows { get; set; } = [];
    protected static Dictionary<TKey, TRow> RowsByKey { get; private set; } = [];

    public static List<TRow> GetList()
    {
        Load();
        return Rows;
    }

    public static Dictionary<TKey, TRow> GetDictionary()
    {
        Load();
        return RowsByKey;
    }

    /// <summary>Reads the snapshot. Without one the table stays empty, and the next access tries again.</summary>
    public static void Load(bool forceReload = false)
    {
        if ((forceReload || !isLoaded) && SnapshotReader.Read(Source.Snapshot) is { } text)
        {
            CommonLoad(Sheets.Parse(text), forceReload);
            isLoaded = true;
        }
    }

    /// <summary>
    /// Builds new rows from the table's tab, and keeps them if forced to or not yet loaded. A number cell that does
    /// not parse is logged and gives two nulls; every other fault is thrown. Neither changes the table.
    /// </summary>
    public static (List<TRow>? List, Dictionary<TKey, TRow>? Map) CommonLoad(Sheets sheets, bool forceReload)
    {
        List<TRow> list = [];
        Dictionary<TKey, TRow> map = [];
        var columns = sheets[typeof(TRow).Name].Select(c => (CellTypes.TypeNameOf(c.Key), Cells: c.Value)).ToArray();
        if (columns.Length == 0)
        {
            return (list, map);
        }

        try
        {
            for (var number = 0; number < columns[0].Cells.Length; number++)
            {
                var row = ReadRow(columns, number);
                list.Add(row);
                map.Add((TKey)Members[0].GetValue(row)!, row);
            }
        }
        catch (ValueParseException error)
        {
            Log.Error($"<color=red>A value of {typeof(TRow).Name} failed to parse.</color>");
            Log.Error(error.Message);
            return (null, null);
        }

        if (forceReload || !isLoaded)
        {
            (isLoaded, Rows, RowsByKey) = (true, list, map);
        }

        return (list, map);
    }

    /// <summary>Reads the live spreadsheet. When that fails, or another read is under way, nothing is called.</summary>
    public static void LoadFromGoogle(
        Action<List<TRow>?, Dictionary<TKey, TRow>?>? onLoaded, bool updateCurrentData = false)
    {
        LiveSheets.Read(Source.SpreadSheetID, OnError, sheets =>
        {
            var (list, map) = CommonLoad(sheets, updateCurrentData);
            onLoaded?.Invoke(list, map);
        });
    }

    /// <summary>Sends a row to the live spreadsheet, where it replaces the row of the same key or is added.</summary>
    public static void Write(TRow row, Action<WriteResult>? onWriteCallback = null)
    {
        var cells = Array.ConvertAll(Members, member => CellTypes.Write(member.GetValue(row)));
        LiveSheets.Write(Source.SpreadSheetID, Source.SheetID, cells[0], cells, OnError, onWriteCallback);
    }

    public static void OnError(Exception error) => Log.Error($"{typeof(TRow).Name}: {error.Message}");

    private static TRow ReadRow((string TypeName, string[] Cells)[] columns, int number)
    {
        var row = new TRow();
        for (var i = 0; i < columns.Length; i++)
        {
            if (i >= Members.Length || number >= columns[i].Cells.Length)
            {
                throw new FormatException($"Column {i + 1} of {typeof(TRow).Name} is one too many, or too short.");
            }

            var value = CellTypes.Read(columns[i].TypeName, columns[i].Cells[number]);
            Members[i].SetValue(row, CellTypes.Fit(value, Members[i].PropertyType));
        }

        return row;
    }
}
