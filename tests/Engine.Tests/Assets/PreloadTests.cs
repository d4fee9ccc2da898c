namespace Morvi.Engine.Tests;

public sealed class PreloadTests : GameTest
{
    [Fact]
    public async Task AFolderIsRasterisedAheadOnlyWhereFramesAreShown()
    {
        var sprites = Assets.PathsIn("worlds/city", ArtLibrary.SheetExtension)
            .SelectMany(path => Assets.Sheet(path).Sprites).ToList();
        Assets.FreeUnused();
        Assets.FreeUnused();

        await Assets.Preload("worlds/city");
        Assert.DoesNotContain(sprites, sprite => sprite.IsLoaded);

        Platform.Host = new WindowHost();
        await Assets.Preload("worlds/city", "worlds/nowhere");
        Assets.FreeUnused();

        Assert.NotEmpty(sprites);
        Assert.All(sprites, sprite => Assert.True(sprite.IsLoaded));
        ExpectError("'worlds/nowhere'");
    }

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
