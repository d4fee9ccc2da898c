namespace Morvi.Engine;

/// <summary>The files that ship with the game: beside the executable when published, else in the checkout.</summary>
public static class Content
{
    public static string Folder { get; } = Locate();

    /// <summary>The full name of a file or folder, from its name within the content folder.</summary>
    public static string PathOf(string name) => Path.Combine(Folder, name);

    public static bool Exists(string name) => File.Exists(PathOf(name));

    public static string? ReadTextOrNull(string name) => Exists(name) ? File.ReadAllText(PathOf(name)) : null;

    private static string Locate()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            var candidate = Path.Combine(folder.FullName, "content");
            if (Directory.Exists(Path.Combine(candidate, "art")))
            {
                return candidate;
            }
        }

        return Path.Combine(AppContext.BaseDirectory, "content");
    }
}
