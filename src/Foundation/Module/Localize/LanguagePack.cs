namespace Morvi.Module.Localize;

/// <summary>One language's texts, narration and pictures: a folder under <c>content/packs</c>.</summary>
public sealed class LanguagePack
{
    private readonly string _folder;

    private LanguagePack(string name) => (Name, _folder) = (name, FolderOf(name));

    public string Name { get; }

    public long SizeInBytes => new DirectoryInfo(Content.PathOf(_folder)).EnumerateFiles().Sum(file => file.Length);

    public static bool IsShipped(string name) => name != "" && Directory.Exists(Content.PathOf(FolderOf(name)));

    /// <summary>The pack of that name, or null when it is missing or its text table is damaged.</summary>
    public static LanguagePack? Open(string name)
    {
        var pack = new LanguagePack(name);
        return XmlManager.IsTable(pack.FindText(LocalizeResourceManager.TextTable)) ? pack : null;
    }

    public string? FindText(string name) => Content.ReadTextOrNull($"{_folder}/{name}.xml");

    public AudioClip? FindClip(string name) => AudioClip.Find($"{_folder}/{name}.ogg");

    /// <summary>A PNG picture of the pack, with its pivot in the centre.</summary>
    public Sprite? FindPicture(string name)
    {
        var file = $"{_folder}/{name}.png";
        return Content.Exists(file) ? Assets.SpriteFromFile(Content.PathOf(file)) : null;
    }

    private static string FolderOf(string name) => $"packs/{name}";
}
