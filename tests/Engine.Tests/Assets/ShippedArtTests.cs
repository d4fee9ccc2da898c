/*
 * Checks the game's own art through Assets: pictures must leave a mark and rigs must load. The
 * first test loads the sheets one after another, then looks at the pixels of their pictures in
 * parallel. The second reads the rig files as text to learn which rigs others use, and loads just
 * the rest.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace Morvi.Engine.Tests;

public sealed class ShippedArtTests : GameTest
{
    private const float QuickDensity = 0.5f;

    [Fact]
    public void EverySheetLoadsAndEveryPictureDrawsSomething()
    {
        var sheets = Assets.PathsIn("", ArtLibrary.SheetExtension).Select(Assets.Sheet).ToList();
        var pictures = sheets.SelectMany(sheet => sheet.Sprites, (sheet, sprite) => (sheet.Path, Sprite: sprite));
        var blank = new ConcurrentBag<string>();
        // Is set before the loop asks for the first Image.
        Assets.Density = QuickDensity;

        Parallel.ForEach(pictures, picture =>
        {
            using var bitmap = SKBitmap.FromImage(picture.Sprite.Image);
            if (!bitmap.GetPixelSpan().ContainsAnyExcept((byte)0))
            {
                blank.Add($"{picture.Path}.svg: '{picture.Sprite.Name}' draws nothing");
            }
        });

        Assert.NotEmpty(sheets);
        Assert.True(blank.IsEmpty, string.Join('\n', blank));
    }

    [Fact]
    public void EveryRigLoadsOrIsUsedByAnother()
    {
        var paths = Assets.PathsIn("", ArtLibrary.RigExtension).ToList();
        var statements = paths.SelectMany(path => File.ReadLines(Content.PathOf($"art/{path}.rig")))
            .Select(line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries));
        var used = statements.Where(words => words is ["use", _, ..]).Select(words => words[1]).ToHashSet();

        // ToList makes the loads happen here, so the errors they report are in Host.Errors before
        // it is read.
        var broken = paths.Except(used).Where(path => Assets.FindRig(path) == null).ToList();

        Assert.True(Host.Errors.Count == 0, string.Join('\n', Host.Errors));
        Assert.True(broken.Count == 0, $"Without a sheet, and used by no rig: {string.Join(", ", broken)}");
    }
}
