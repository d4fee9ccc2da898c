namespace Morvi.Engine;

/// <summary>The named pictures of one SVG file.</summary>
public sealed class Sheet
{
    private readonly Dictionary<string, Sprite> _byName;

    internal Sheet(string path, IReadOnlyList<Sprite> sprites)
    {
        Path = path;
        Sprites = sprites;
        _byName = sprites.ToDictionary(sprite => sprite.Name);
    }

    public string Path { get; }

    /// <summary>The pictures, in the order of the file.</summary>
    public IReadOnlyList<Sprite> Sprites { get; }

    /// <summary>A picture that must exist: a missing one is an error in the log, and draws nothing.</summary>
    public Sprite this[string name]
    {
        get
        {
            if (Find(name) is { } sprite)
            {
                return sprite;
            }

            Log.Error($"There is no picture '{Path}/{name}'");
            return new Sprite(name);
        }
    }

    public Sprite? Find(string name) => _byName.GetValueOrDefault(name);
}
