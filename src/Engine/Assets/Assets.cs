namespace Morvi.Engine;

/// <summary>
/// Finds pictures and rigs by their path under content/art. The Find forms are quiet about a missing asset; the
/// others log an error and answer with an empty one, so that the game goes on.
/// </summary>
public static class Assets
{
    private const float MinDensity = 0.5f;
    private const float MaxDensity = 2;
    private const float DensityStep = 0.25f;

    static Assets() => Statics.OnReset(() => Density = 1);

    /// <summary>Window pixels per pixel of art. It moves in steps, so that dragging a window redraws little.</summary>
    public static float Density
    {
        get;
        set => field = Math.Clamp(MathF.Ceiling(value / DensityStep - 0.1f) * DensityStep, MinDensity, MaxDensity);
    } = 1;

    internal static ArtLibrary Library { get; } = new(file => Content.ReadTextOrNull($"art/{file}"));

    public static Sheet Sheet(string path) => FindSheet(path) ?? Missing("sheet", path, new Sheet(path, []));

    /// <summary>A picture by the path of its sheet, a slash and its name.</summary>
    public static Sprite Sprite(string path) => FindSprite(path) ?? Missing("picture", path, new Sprite(path));

    public static RigData Rig(string path) => FindRig(path) ?? Missing("rig", path, new RigData(path));

    /// <summary>A particle effect by the path of its file, a slash and its name.</summary>
    public static EffectData Effect(string path) => FindEffect(path) ?? Missing("effect", path, new EffectData(path));

    public static Sheet? FindSheet(string path) => Load(path, static name => Library.FindSheet(name));

    public static RigData? FindRig(string path) => Load(path, static name => Library.FindRig(name));

    public static EffectData? FindEffect(string path)
    {
        var slash = path.LastIndexOf('/');
        var effects = slash < 0 ? null : Load(path[..slash], static name => Library.FindEffects(name));
        return effects?.GetValueOrDefault(path[(slash + 1)..]);
    }

    public static Sprite? FindSprite(string path)
    {
        var slash = path.LastIndexOf('/');
        return slash < 0 ? null : FindSheet(path[..slash])?.Find(path[(slash + 1)..]);
    }

    /// <summary>A PNG or JPEG file as a picture around its centre; null if unreadable, damaged or too large.</summary>
    public static Sprite? SpriteFromFile(string file)
    {
        try
        {
            return SpriteFromBytes(File.ReadAllBytes(file), Path.GetFileNameWithoutExtension(file));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>PNG or JPEG data as a picture around its centre; null if damaged or too large.</summary>
    public static Sprite? SpriteFromBytes(byte[] bytes, string name = "") =>
        ImageDecoder.Decode(bytes) is { } image ? new Sprite(name, image) : null;

    /// <summary>
    /// Rasterises sheets, rigs, effect files or whole folders of them on worker threads, ahead of their first use.
    /// </summary>
    public static Task Preload(params IEnumerable<string> paths) => Rasterise(paths, [], PictureUse.Preloaded);

    /// <summary>Like <see cref="Preload(IEnumerable{string})"/>, but for the pictures of the paths that follow.</summary>
    public static Task Preload(IEnumerable<string> paths, IEnumerable<string> except) =>
        Rasterise(paths, except, PictureUse.Preloaded);

    /// <summary>
    /// Like <see cref="Preload(IEnumerable{string})"/>, for pictures that the scene draws at most at this scale of
    /// their art, such as a boss shrunk for its battle: they are made that small, and grow if drawn larger.
    /// </summary>
    public static Task Preload(IEnumerable<string> paths, float largestScale)
    {
        var wanted = paths.ToArray();
        return Rasterise(() => wanted.SelectMany(SpritesAt), PictureUse.Preloaded, largestScale);
    }

    /// <summary>Rasterises these pictures alone, of sheets that are too large to preload whole.</summary>
    public static Task Preload(IEnumerable<Sprite> sprites) => Rasterise(() => sprites, PictureUse.Preloaded);

    /// <summary>Preloads art that every scene may need at a moment's notice, and never frees it.</summary>
    public static Task Keep(params IEnumerable<string> paths) => Rasterise(paths, [], PictureUse.Kept);

    /// <summary>The bytes of all pictures' pixels held now, in memory or in textures.</summary>
    internal static long PixelBytes => Library.LoadedSprites.Sum(sprite => sprite.PixelBytes);

    /// <summary>Drops the pixels of every picture that was neither drawn nor preloaded since the last call.</summary>
    public static void FreeUnused()
    {
        foreach (var sprite in Library.LoadedSprites)
        {
            sprite.FreeIfUnused();
        }
    }

    /// <summary>The paths of the files of one kind in a folder of the art and below it.</summary>
    internal static IEnumerable<string> PathsIn(string folder, string extension)
    {
        var root = Content.PathOf("art");
        var start = Path.Combine(root, folder);
        if (!Directory.Exists(start))
        {
            return [];
        }

        var files = Directory.GetFiles(start, $"*{extension}", SearchOption.AllDirectories);
        return files.Select(file => Path.GetRelativePath(root, file)[..^extension.Length].Replace('\\', '/')).Order();
    }

    private static Task Rasterise(IEnumerable<string> paths, IEnumerable<string> except, PictureUse use)
    {
        var (wanted, unwanted) = (paths.ToArray(), except.ToArray());
        return Rasterise(() => wanted.SelectMany(SpritesAt).Except(unwanted.SelectMany(SpritesAt)), use);
    }

    private static Task Rasterise(
        Func<IEnumerable<Sprite>> sprites, PictureUse use, float largestScale = float.PositiveInfinity)
    {
        if (!Platform.Host.ShowsFrames)
        {
            return Task.CompletedTask;
        }

        var workers = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount - 1) };
        return Task.Run(() => Parallel.ForEach(sprites().Distinct(), workers, sprite => sprite.Preload(use, largestScale)));
    }

    private static IEnumerable<Sprite> SpritesAt(string path)
    {
        var sheets = PathsIn(path, ArtLibrary.SheetExtension).Append(path).Select(FindSheet).OfType<Sheet>().ToList();
        var rigs = PathsIn(path, ArtLibrary.RigExtension).Select(WholeRig)
            .Append(FindRig(path)).OfType<RigData>().ToList();
        var effects = PathsIn(path, ArtLibrary.EffectExtension).Append(path)
            .Select(file => Load(file, static name => Library.FindEffects(name))?.Values)
            .OfType<IEnumerable<EffectData>>().SelectMany(file => file).ToList();
        if (sheets.Count + rigs.Count + effects.Count == 0)
        {
            Log.Error($"There is no art to preload at '{path}'");
        }

        // A hero's or a world's effects take their pictures from sheets of their own, which nothing else preloads.
        var particles = effects.SelectMany(effect => effect.Emitters).SelectMany(emitter => emitter.Pictures);
        return sheets.SelectMany(sheet => sheet.Sprites).Concat(rigs.SelectMany(rig => rig.Sprites)).Concat(particles);
    }

    /// <summary>A folder may also hold parts of rigs, which are whole only within those that use them.</summary>
    private static RigData? WholeRig(string path)
    {
        try
        {
            return Library.FindRig(path);
        }
        catch (ContentException)
        {
            return null;
        }
    }

    private static T? Load<T>(string path, Func<string, T?> find)
        where T : class
    {
        try
        {
            return find(path);
        }
        catch (ContentException error)
        {
            Log.Error(error.Message);
            return null;
        }
    }

    private static T Missing<T>(string kind, string path, T empty)
    {
        Log.Error($"There is no {kind} '{path}'");
        return empty;
    }
}
