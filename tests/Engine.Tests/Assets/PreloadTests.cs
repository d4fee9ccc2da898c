/*
 * Checks which pictures are in memory after preloading, after sweeps and around a change of scene.
 * Most tests first clear what is loaded, then install a WindowHost, whose ShowsFrames is true,
 * since preloading makes pictures only for such a host. They then preload by path or by sprite and
 * read IsLoaded, which looks without counting as use, whereas reading Image does count.
 */
namespace Morvi.Engine.Tests;

public sealed class PreloadTests : GameTest
{
    [Fact]
    public async Task AFolderIsRasterisedAheadOnlyWhereFramesAreShown()
    {
        var sprites = Assets.PathsIn("worlds/city", ArtLibrary.SheetExtension)
            .SelectMany(path => Assets.Sheet(path).Sprites).ToList();
        // A picture that was in use outlasts one sweep, so it takes two to start with nothing
        // loaded.
        Assets.FreeUnused();
        Assets.FreeUnused();

        await Assets.Preload("worlds/city");
        Assert.DoesNotContain(sprites, sprite => sprite.IsLoaded);

        Platform.Host = new WindowHost();
        // The unknown path is reported as an error, not thrown, so the known folder must still
        // load; ExpectError below accepts the report.
        await Assets.Preload("worlds/city", "worlds/nowhere");
        Assets.FreeUnused();

        // Checks over an empty list pass, so this keeps the test from proving nothing.
        Assert.NotEmpty(sprites);
        Assert.All(sprites, sprite => Assert.True(sprite.IsLoaded));
        ExpectError("'worlds/nowhere'");
    }

    [Fact]
    public async Task PathsThatFollowAreLeftOutAndPicturesCanBeNamedAlone()
    {
        var park = Assets.Sheet("worlds/city/park").Sprites;
        var arena = Assets.Sheet("worlds/city/arena").Sprites;
        Assets.FreeUnused();
        Assets.FreeUnused();

        Platform.Host = new WindowHost();
        await Assets.Preload(["worlds/city"], except: ["worlds/city/park"]);

        Assert.All(arena, sprite => Assert.True(sprite.IsLoaded));
        Assert.All(park, sprite => Assert.False(sprite.IsLoaded));

        await Assets.Preload([park[1]]);
        // Naming one sprite must not bring in the rest of its sheet.
        Assert.Equal([park[1]], park.Where(sprite => sprite.IsLoaded));
    }

    [Fact]
    public async Task ARigsPathAlsoBringsThePicturesOfItsEffectsFromTheirOwnSheets()
    {
        var particles = Assets.Library.FindEffects("heroes/nilo")!.Values
            .SelectMany(effect => effect.Emitters).SelectMany(emitter => emitter.Pictures).ToList();
        // Pictures that nilo's effects take from thunder's sheet. The list must not be empty, or
        // the test would miss the case it is named for.
        var fromElsewhere = Assets.Sheet("heroes/thunder").Sprites.Intersect(particles).ToList();
        Assets.FreeUnused();
        Assets.FreeUnused();

        Platform.Host = new WindowHost();
        await Assets.Preload("heroes/nilo");

        Assert.NotEmpty(fromElsewhere);
        Assert.All(particles, sprite => Assert.True(sprite.IsLoaded));
    }

    [Fact]
    public async Task ASceneLoadFreesOnlyWhatTheNewSceneHasNoUseFor()
    {
        string[] sheets = ["worlds/city/park", "worlds/city/market", "worlds/city/center", "worlds/faces", "ui/iris"];
        var (old, shared, drawn, preloaded, kept) = (sheets[0], sheets[1], sheets[2], sheets[3], sheets[4]);
        static Sprite First(string sheet) => Assets.Sheet(sheet).Sprites[0];
        // The scene's preparation puts its preload here, so that the test can wait for what
        // LoadAsync started.
        var preparation = Task.CompletedTask;
        Platform.Host = new WindowHost();
        Scenes.Register("Next", _ => { }, () => preparation = Assets.Preload(shared, preloaded));
        await Task.WhenAll(Assets.Preload(old, shared, drawn), Assets.Keep(kept));

        Scenes.LoadAsync("Next");
        await preparation;
        Assert.NotNull(First(old).Image);
        Host.Step(2);
        // Read after the change of scene, this picture counts as used by the new one, though that
        // scene did not preload it. The old sheet was read only before the change, which does not
        // save it.
        Assert.NotNull(First(drawn).Image);
        Host.Step(PictureSweeper.GraceFrames);

        Assert.Equal([shared, drawn, preloaded, kept], sheets.Where(sheet => First(sheet).IsLoaded));
    }

    [Fact]
    public async Task AskingForASceneFreesAtOnceWhatTheScreenDoesNotShow()
    {
        string[] sheets = ["worlds/city/park", "worlds/city/market", "ui/iris"];
        var (hidden, shown, kept) = (sheets[0], sheets[1], sheets[2]);
        static Sprite First(string sheet) => Assets.Sheet(sheet).Sprites[0];
        Platform.Host = new WindowHost();
        Scenes.Register("Next", _ => { }, () => Task.CompletedTask);
        await Task.WhenAll(Assets.Preload(hidden, shown), Assets.Keep(kept));
        Host.Step(3);

        Assert.NotNull(First(shown).Image);
        // Only the shown picture was read shortly before the request; the hidden one was preloaded
        // but not used. No frame runs after LoadAsync, so the freeing must happen within the call.
        Host.Step(1);
        Scenes.LoadAsync("Next");

        Assert.Equal([shown, kept], sheets.Where(sheet => First(sheet).IsLoaded));
    }

    /// <summary>
    /// Stands for a platform with a window. Open and Quit throw, so a test that reaches them fails.
    /// </summary>
    private sealed class WindowHost : IHost
    {
        public DateTimeOffset Date => default;
        public string Language => "English";
        public bool IsDebugBuild => false;
        public bool ShowsFrames => true;

        public void Open(Uri address) => throw new NotSupportedException();

        public void Quit() => throw new NotSupportedException();
    }
}
