namespace Morvi.Engine;

/// <summary>
/// Integers, floats and strings that outlast the process. A key holds one value; asking for it as another kind gives
/// the fallback. Changes reach the disk within a second, and those of one frame together or not at all.
/// </summary>
public static class Prefs
{
    private const long MillisecondsBetweenWrites = 500;

    private static Dictionary<string, object> values = [];
    private static bool isChanged;
    private static long nextWriteAt;

    static Prefs() => Statics.OnReset(() => Replace([]));

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public static string GetString(string key, string fallback = "") => Get(key, fallback);

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetFloat(string key, float value) => Set(key, value);

    public static void SetString(string key, string value) => Set(key, value);

    public static bool Has(string key) => values.ContainsKey(key);

    public static void Delete(string key) => isChanged |= values.Remove(key);

    public static void DeleteAll()
    {
        values.Clear();
        isChanged = true;
    }

    /// <summary>Sends the changes to the disk as soon as this frame ends.</summary>
    public static void Save() => nextWriteAt = 0;

    /// <summary>Called between frames, the only moment at which the values are known to belong together.</summary>
    internal static void EndFrame()
    {
        if (isChanged && Environment.TickCount64 >= nextWriteAt)
        {
            Commit();
        }
    }

    internal static void Commit()
    {
        if (isChanged)
        {
            isChanged = false;
            nextWriteAt = Environment.TickCount64 + MillisecondsBetweenWrites;
            DataFolder.Write(PrefsFile.Name, PrefsFile.Encode(values), keepFallback: true);
        }
    }

    internal static void Load(string folder) => Replace(PrefsFile.Read(folder));

    private static void Replace(Dictionary<string, object> loaded)
    {
        (values, isChanged, nextWriteAt) = (loaded, false, 0);
    }

    private static T Get<T>(string key, T fallback) => values.GetValueOrDefault(key) is T value ? value : fallback;

    private static void Set(string key, object value)
    {
        isChanged |= !value.Equals(values.GetValueOrDefault(key));
        values[key] = value;
    }
}
