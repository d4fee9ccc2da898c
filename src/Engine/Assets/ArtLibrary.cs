using System.Collections.Concurrent;

namespace Morvi.Engine;

/// <summary>Reads each sheet and rig once, on any thread. A bad one is a <see cref="ContentException"/>.</summary>
internal sealed class ArtLibrary(Func<string, string?> readFileOrNull)
{
    public const string SheetExtension = ".svg";
    public const string RigExtension = ".rig";
    public const string EffectExtension = ".fx";

    private readonly ConcurrentDictionary<string, Sheet?> _sheets = new();
    private readonly ConcurrentDictionary<string, RigData?> _rigs = new();
    private readonly ConcurrentDictionary<string, OrderedDictionary<string, EffectData>?> _effects = new();

    public IEnumerable<Sprite> LoadedSprites => _sheets.Values.OfType<Sheet>().SelectMany(sheet => sheet.Sprites);

    public Sheet? FindSheet(string path) =>
        _sheets.GetOrAdd(path, static (name, library) => library.LoadSheet(name), this);

    /// <summary>The rig at the path. A file that names no sheet is only a part for others to use, and no rig.</summary>
    public RigData? FindRig(string path) => _rigs.GetOrAdd(path, static (name, library) => library.LoadRig(name), this);

    /// <summary>The effects of the file at the path, by name.</summary>
    public OrderedDictionary<string, EffectData>? FindEffects(string path) =>
        _effects.GetOrAdd(path, EffectParser.Parse, this);

    public string? ReadOrNull(string file) => readFileOrNull(file);

    private Sheet? LoadSheet(string path) =>
        ReadOrNull(path + SheetExtension) is { } text ? new Sheet(path, new SheetSource(path, text).Sprites()) : null;

    private RigData? LoadRig(string path) =>
        RigParser.Parse(path, this) is { Sheets.Count: > 0 } draft ? new RigLinker(draft).Link(path) : null;
}
