/*
 * Tests how SVG sheets become sprites: the errors for malformed ones, the pixels drawn, the size
 * at which they are made, and the outlines. TestArt.Sheet builds a small sheet from text, and a
 * sprite is then measured, drawn on a Skia surface or freed. Sizes follow from 100 units of art to
 * one world unit, so the "bar" of 200 by 20 is 2 by 0.2 units and 200 pixels wide at scale 1.
 * Remaking a picture runs in the background, so tests poll for the new width with a time limit.
 */
using SkiaSharp;

namespace Morvi.Engine.Tests;

public sealed class SheetTests : GameTest
{
    [Theory]
    [InlineData("<g>", "art.svg:2:")]
    [InlineData("<g id='a'/><symbol id='a'/>", "art.svg:2: the id 'a' is used twice")]
    [InlineData("<use href='#gone'/>", "art.svg:2: nothing has the id 'gone'")]
    [InlineData("<path fill='url(#gone)'/>", "art.svg:2: nothing has the id 'gone'")]
    [InlineData("<text>Hi</text>", "art.svg:2: <text>")]
    [InlineData("<symbol id='a' viewBox='0 0 0 9'/>", "art.svg:2: 'a' needs a viewBox")]
    [InlineData("<symbol id='a' viewBox='0 0 9 9' data-slice='5 0 5 0'/>", "art.svg:2: the slice borders of 'a'")]
    [InlineData("<symbol id='a' viewBox='0 0 9 9' data-sampling='blurry'/>", "art.svg:2: 'a' has data-sampling")]
    public void AMalformedSheetSaysWhereAndWhat(string body, string expected) =>
        Assert.StartsWith(expected, Assert.Throws<ContentException>(() => TestArt.Sheet($"\n{body}")).Message);

    [Fact]
    public void FindingIsQuietButUsingWhatIsMissingIsAnError()
    {
        Assert.Null(Assets.FindSprite("no/such"));
        Assert.Null(Assets.FindRig("nothing"));
        // Must come before the lookups below, which do report errors and still return a sprite, of
        // size zero.
        Assert.Empty(Host.Errors);

        Assert.Equal(Vector2.Zero, Assets.Sprite("no/such").Size);
        Assert.Equal(Vector2.Zero, TestArt.Sheet()["green"].Size);

        ExpectError("'no/such'");
        ExpectError("'art/green'");
    }

    [Fact]
    public void ShadingLiesAwayFromTheLightAndDetailsAreCutToTheShape()
    {
        // The box runs from 10 to 90 and its stroke of 4 reaches 2 further, from 8 to 92. The
        // green stripe is drawn across the full width to show that it is cut to the box.
        var sheet = TestArt.Sheet("""
            <style>.ink { stroke: #000; stroke-width: 4; fill: #f00 }</style>
            <defs><path id="box" class="ink" d="M10 10h80v80h-80z"/></defs>
            <symbol id="shaded" viewBox="0 0 100 100">
              <g data-shade="#00f" data-light="0 -20"><use href="#box"/><path fill="#0f0" d="M0 20h100v10H0z"/></g>
            </symbol>
            <symbol id="copy" viewBox="0 0 300 100"><use href="#shaded" x="200"/></symbol>
            """);

        // The copy shows the same symbol 200 to the right, so shading must also work through a
        // reference.
        foreach (var (name, left) in new[] { ("shaded", 0), ("copy", 200) })
        {
            using var bitmap = SKBitmap.FromImage(sheet[name].Image);
            Assert.Equal(SKColors.Red, bitmap.GetPixel(left + 50, 50));
            // The light's offset of 20 upwards leaves the lowest part of the box in shade: 80 lies
            // in it, while 50 is still lit.
            Assert.Equal(SKColors.Blue, bitmap.GetPixel(left + 50, 80));
            Assert.Equal(SKColors.Lime, bitmap.GetPixel(left + 50, 25));
            // The stripe covers this point too, but the outline must stay on top of it.
            Assert.Equal(SKColors.Black, bitmap.GetPixel(left + 10, 25));
            // At 4 the point is outside the stroke, where the uncut stripe would have shown.
            Assert.Equal(0, bitmap.GetPixel(left + 4, 25).Alpha);
        }
    }

    [Fact]
    public void PixelsComeLateFollowTheDensityAndGoWhenUnused()
    {
        var sprite = TestArt.Sheet()["bar"];
        Assert.Equal(new Rect(0, -0.1f, 2, 0.2f), sprite.Bounds);
        // Bounds come from the sheet's text, so asking for them makes no pixels; the first read of
        // Image does.
        Assert.False(sprite.IsLoaded);
        Assert.Equal(200, sprite.Image!.Width);

        Display.Resize(3840, 2160);
        // Twice the display's density gives 2 × 200 = 400 pixels.
        Assert.True(SpinWait.SpinUntil(() => sprite.Image.Width == 400, TimeSpan.FromSeconds(30)));

        // The first call spares the picture because it was just read; the second finds it unused
        // since then and frees it.
        sprite.FreeIfUnused();
        Assert.True(sprite.IsLoaded);
        sprite.FreeIfUnused();
        Assert.False(sprite.IsLoaded);
        sprite.Preload();
        Assert.True(sprite.IsLoaded);
    }

    /// <summary>
    /// Upright, the width is the scale times 200: 120 and 180. Turned by 30 degrees, 0.6 still
    /// gives 120, but 0.9 is too close to full size to be worth remaking and stays at 200.
    /// </summary>
    [Theory]
    [InlineData(0, 0.6f, 120)]
    [InlineData(0, 0.9f, 180)]
    [InlineData(30, 0.6f, 120)]
    [InlineData(30, 0.9f, 200)]
    public void APictureShownSmallerIsMadeAtThatSizeOnceSettledAndLargerAtOnce(
        float degrees, float scale, int settledWidth)
    {
        // Turned, it cannot be drawn pixel for pixel, so it is made again only if that saves a step.
        var sprite = TestArt.Sheet()["bar"];
        using var surface = SKSurface.Create(new SKImageInfo(250, 250));
        void DrawAt(float scale)
        {
            var size = SKMatrix.CreateScale(scale * Sprite.PixelsPerUnit, scale * Sprite.PixelsPerUnit);
            surface.Canvas.SetMatrix(size.PostConcat(SKMatrix.CreateRotationDegrees(degrees)));
            sprite.Draw(surface.Canvas, Color.White);
        }

        DrawAt(scale);
        // The first drawing uses the full-size picture; a smaller one is made only once the scale
        // has held for the settling time.
        Assert.Equal(200, sprite.Image!.Width);

        Host.Run((float)Raster.SettleSeconds);
        DrawAt(scale);
        // Where no change is expected the wait always runs out, so it is kept to half a second;
        // otherwise 30 seconds leave room for a slow machine.
        var isRemade = SpinWait.SpinUntil(() => sprite.Image.Width != 200, TimeSpan.FromSeconds(settledWidth == 200 ? 0.5 : 30));
        Assert.Equal(settledWidth, sprite.Image.Width);
        Assert.Equal(settledWidth != 200, isRemade);

        // No time is run on the host before this, since growing must not wait for the scale to
        // settle.
        DrawAt(1);
        Assert.True(SpinWait.SpinUntil(() => sprite.Image.Width == 200, TimeSpan.FromSeconds(30)));
    }

    [Theory]
    [InlineData(1, "", false, false)]
    [InlineData(1.5f, "", false, true)]
    [InlineData(1.5f, " data-sampling=\"nearest\"", false, false)]
    [InlineData(1.5f, "", true, true)]
    [InlineData(1.5f, " data-sampling=\"nearest\"", true, false)]
    public void APictureDrawnPixelForPixelOrMarkedSoftIsNotSmoothed(
        float scale, string sampling, bool asCopies, bool isSmoothed)
    {
        // Half a pixel off the grid, smoothing would leave the edge in the middle half covered.
        var sprite = TestArt.Sheet(
            $"""<symbol id="half" viewBox="0 -10 200 20"{sampling}><path d="M100-10h100v20h-100z"/></symbol>""")["half"];
        using var surface = SKSurface.Create(new SKImageInfo(400, 60));
        surface.Canvas.Clear(SKColors.Transparent);
        // The shape's left edge falls at 10.5 + 100 = 110.5 at scale 1, so smoothing would show as
        // a pixel of about half alpha.
        surface.Canvas.SetMatrix(SKMatrix.CreateScaleTranslation(
            scale * Sprite.PixelsPerUnit, scale * Sprite.PixelsPerUnit, 10.5f, 30.5f));
        if (asCopies)
        {
            // As a particle's picture is drawn, from its top left corner.
            var place = Matrix3x2.CreateTranslation(0, -0.1f);
            sprite.DrawCopies(surface.Canvas, [new(place, SKColors.White)], SKBlendMode.SrcOver, areEven: true);
        }
        else
        {
            sprite.Draw(surface.Canvas, Color.White);
        }

        using var pixels = SKBitmap.FromImage(surface.Snapshot());
        var row = Enumerable.Range(0, pixels.Width).Select(x => pixels.GetPixel(x, 30).Alpha).ToList();
        Assert.Equal(isSmoothed, row.Any(alpha => alpha is > 10 and < 245));
        // Keeps an empty surface, which has no half-covered pixels either, from passing as
        // unsmoothed.
        Assert.Contains(row, alpha => alpha == 255);
    }

    [Theory]
    [InlineData("1", 0.5f, 100)]
    [InlineData("2", 0.5f, 100)]
    [InlineData("1", 4, 200)]
    public void APicturePreloadedForItsLargestScaleIsMadeThatSmallAndGrowsWhenDrawnLarger(
        string fineness, float largestScale, int width)
    {
        var sprite = TestArt.Sheet(
            $"""<symbol id="bar" viewBox="0 -10 200 20" data-density="{fineness}"><path d="M0-10h200v20h-200z"/></symbol>""")["bar"];
        // Half scale needs 100 pixels whatever the sheet's density, while a largest scale of 4
        // does not go beyond 200 here.
        sprite.Preload(PictureUse.Preloaded, largestScale);
        Assert.Equal(width, sprite.Image!.Width);

        // Drawn a pixel to a pixel of art, it needs 200 pixels across, however fine its sheet.
        using var surface = SKSurface.Create(new SKImageInfo(500, 50));
        surface.Canvas.SetMatrix(SKMatrix.CreateScale(Sprite.PixelsPerUnit, Sprite.PixelsPerUnit));
        sprite.Draw(surface.Canvas, Color.White);
        Assert.True(SpinWait.SpinUntil(() => sprite.Image.Width == 200, TimeSpan.FromSeconds(30)));
    }

    [Fact]
    public void TheOutlineGoesRoundEachIslandAndIgnoresHoles()
    {
        var sprite = TestArt.Sheet("""
            <symbol id="a" viewBox="0 -100 200 100">
              <path d="M150-100h50v50h-50z"/><path fill-rule="evenodd" d="M0-50h100v50H0zM20-40h20v20H20z"/>
            </symbol>
            """)["a"];

        // World units with y upwards: the square at art 150 to 200 and -100 to -50 becomes 1.5 to
        // 2 and 0.5 to 1. Order and starting corners are compared too, and the cut-out in the wide
        // island must not appear.
        Vector2[][] expected =
        [
            [new(1, 0.5f), new(1, 0), new(0, 0), new(0, 0.5f)],
            [new(2, 1), new(2, 0.5f), new(1.5f, 0.5f), new(1.5f, 1)],
        ];
        Assert.Equal(expected, sprite.Outline.Select(island => island.Select(Rounded).ToArray()));

        // Rounds to hundredths, so that small float errors do not fail the comparison.
        static Vector2 Rounded(Vector2 point) => Vector2.Round(point * 100) / 100;
    }

    [Fact]
    public void ADownloadedPictureMustBeWholeAndOfABoundedSize()
    {
        Assert.Equal(new Vector2(300, 50), Assets.SpriteFromBytes(Png(300, 50))?.PixelSize);
        // Cuts the last 40 bytes, as a broken download would; a partly decoded picture must not
        // come back. This and the cases below give null and do not throw.
        Assert.Null(Assets.SpriteFromBytes(Png(300, 50)[..^40]));
        // One pixel over the limit on one side is enough to be refused, even with a height of 1.
        Assert.Null(Assets.SpriteFromBytes(Png(ImageDecoder.MaxSide + 1, 1)));
        Assert.Null(Assets.SpriteFromBytes([]));
        Assert.Null(Assets.SpriteFromFile("no-such-file.png"));

        static byte[] Png(int width, int height)
        {
            using var bitmap = new SKBitmap(width, height);
            bitmap.Erase(SKColors.Red);
            return bitmap.Encode(SKEncodedImageFormat.Png, 100).ToArray();
        }
    }
}
