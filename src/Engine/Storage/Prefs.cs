namespace Morvi.Engine;

/// <summary>
/// Integers, floats and strings that outlast the process. A key holds one value; asking for it as another kind gives
/// the fallback. Changes reach the disk within a second, and those of one frame together or not at all.
/// </summary>
public static class Prefs
{
    private const long MillisecondsBetweenWrites = 500;

    private static Dictionary<string, object> _values = [];
    private static bool _isChanged;
    private static long _nextWriteAt;

    static Prefs() => Statics.OnReset(() => Replace([]));

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public static string GetString(string key, string fallback = "") => Get(key, fallback);

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetFloat(string key, float value) => Set(key, value);

    public static void SetString(string key, string value) => Set(key, value);

    public static bool Has(string key) => _values.ContainsKey(key);

    public static void Delete(string key) => _isChanged |= _values.Remove(key);

    public static void DeleteAll()
    {
        _values.Clear();
        _isChanged = true;
    }

    /// <summary>Sends the changes to the disk as soon as this frame ends.</summary>
    public static void Save() => _nextWriteAt = 0;

    /// <summary>Called between frames, the only moment at which the values are known to belong together.</summary>
    internal static void EndFrame()
    {
        if (_isChanged && Environment.TickCount64 >= _nextWriteAt)
        {
            Commit();
        }
    }

    internal static void Commit()
    {
        if (_isChanged)
        {
            _isChanged = false;
            _nextWriteAt = Environment.TickCount64 + MillisecondsBetweenWrites;
            DataFolder.Write(PrefsFile.Name, PrefsFile.Encode(_values), keepFallback: true);
        }
    }

    internal static void Load(string folder) => Replace(PrefsFile.Read(folder));

    private static void Replace(Dictionary<string, object> loaded)
    {
        (_values, _isChanged, _nextWriteAt) = (loaded, false, 0);
    }

    private static T Get<T>(string key, T fallback) => _values.GetValueOrDefault(key) is T value ? value : fallback;

    private static void Set(string key, object value)
    {
        _isChanged |= !value.Equals(_values.GetValueOrDefault(key));
        _values[key] = value;
    }
}
