namespace Morvi.Engine;

/// <summary>A bundled font. Letters that it lacks are taken from the other bundled fonts.</summary>
public sealed class Font
{
    private static readonly Dictionary<string, Font> Loaded = [];

    private Font(string name)
    {
        Name = name;
        Family = name.Split('-')[0];
    }

    public static Font Default { get; } = Load("Baloo2-Bold");

    public string Name { get; }

    internal string Family { get; }

    /// <summary>Whether some bundled font has a picture of this character.</summary>
    public static bool CanDraw(int character) => Typefaces.Shared.CanDraw(character);

    /// <summary>The font named "Family-Weight". Each family ships in one weight, which serves for all.</summary>
    public static Font Load(string name)
    {
        if (!Loaded.TryGetValue(name, out var font))
        {
            Loaded[name] = font = new Font(name);
        }

        return font;
    }
}
