/*
 * Tests that SpriteBatch gives the same picture as drawing sprites singly. The same list of copies
 * is drawn twice on equal canvases, once with a saved and restored matrix for each copy and once
 * through one batch, and the resulting bytes are compared. The copies overlap and some are
 * translucent, so a batch that changed their order would show under SrcOver.
 */
using SkiaSharp;

namespace Morvi.Engine.Tests;

public sealed class SpriteBatchTests : GameTest
{
    /// <summary>
    /// The arrow has no symmetry from left to right, so a lost mirroring shows.
    /// </summary>
    private readonly Sheet _sheet = TestArt.Sheet("""
        <symbol id="arrow" viewBox="-30 -10 60 30"><path fill="#fff" d="M-30-10h40v10h20l-30 20z"/></symbol>
        <symbol id="dot" viewBox="-20 -20 40 40"><circle r="18" fill="#f80" fill-opacity="0.7"/></symbol>
        """);

    [Theory]
    [InlineData(SKBlendMode.SrcOver)]
    [InlineData(SKBlendMode.Plus)]
    public void CopiesDrawnAtOnceLookAsIfDrawnOneByOne(SKBlendMode blend)
    {
        // Copies that are only turned and scaled go as sprites; a run with a mirrored or stretched one, as triangles.
        (string Picture, Matrix3x2 Place, Color Light)[] copies =
        [
            ("arrow", Matrix3x2.CreateRotation(0.5f) * Matrix3x2.CreateTranslation(1, 1), Color.White),
            ("arrow", Matrix3x2.CreateScale(0.8f) * Matrix3x2.CreateTranslation(2, 1.5f), new Color(1, 0, 0, 0.5f)),
            ("arrow", Matrix3x2.CreateScale(-1, 1) * Matrix3x2.CreateTranslation(1.4f, 1.1f), new Color(0, 0, 1)),
            ("arrow", Matrix3x2.CreateScale(2, 0.5f) * Matrix3x2.CreateTranslation(2, 0.8f), new Color(0, 1, 0, 0.8f)),
            ("dot", Matrix3x2.CreateRotation(-1) * Matrix3x2.CreateScale(1.7f) * Matrix3x2.CreateTranslation(1.2f, 1.3f),
                new Color(0.2f, 0.9f, 1)),
            ("arrow", Matrix3x2.CreateRotation(2) * Matrix3x2.CreateTranslation(2.5f, 2), new Color(1, 1, 0)),
        ];

        var oneByOne = Drawn(canvas =>
        {
            foreach (var (picture, place, light) in copies)
            {
                canvas.Save();
                canvas.Concat(place.ToSkia());
                _sheet[picture].Draw(canvas, new Tint(light, Blend: blend));
                canvas.Restore();
            }
        });
        var atOnce = Drawn(canvas =>
        {
            var batch = new SpriteBatch();
            foreach (var (picture, place, light) in copies)
            {
                batch.Add(canvas, _sheet[picture], place, light, blend);
            }

            // Copies still waiting in the batch reach the canvas only here, so this must come
            // before the pixels are read.
            batch.Flush(canvas);
        });

        // Allows a difference of 3 out of 255 per colour value for rounding between the two ways
        // of drawing.
        Assert.Equal(0, oneByOne.Zip(atOnce).Count(pair => Math.Abs(pair.First - pair.Second) > 3));
        Assert.Contains(atOnce, value => value is > 20 and < 235);
    }

    /// <summary>The pixels of a canvas in units, with y up, on grey.</summary>
    private static byte[] Drawn(Action<SKCanvas> draw)
    {
        using var bitmap = new SKBitmap(300, 300);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Gray);
        // One unit is 100 pixels and y is flipped, so the canvas shows 3 by 3 units and the point
        // (1, 1) lands on pixel (100, 200).
        canvas.SetMatrix(SKMatrix.CreateScaleTranslation(100, -100, 0, 300));
        draw(canvas);
        return bitmap.Bytes;
    }
}
