using SkiaSharp;

namespace Morvi.Engine;

/// <summary>
/// Gathers copies of pictures, each placed and tinted on its own, and draws each run of copies of one picture at
/// once, which the graphics card takes as one piece of work instead of one for each copy.
/// </summary>
internal sealed class SpriteBatch
{
    /// <summary>How far a copy's place may be from a turn and an even scale, as a share of that scale.</summary>
    private const float Evenness = 1e-3f;

    /// <summary>As many as the indices of their triangles can count.</summary>
    private const int MostCopies = ushort.MaxValue / 4;

    private readonly List<Sprite.Copy> _copies = [];
    private Sprite? _picture;
    private SKBlendMode _blend;
    private bool _areEven = true;

    /// <summary>Adds a copy placed by a matrix from the picture's units to the canvas's, which has y up.</summary>
    public void Add(SKCanvas canvas, Sprite picture, Matrix3x2 place, Color light, SKBlendMode blend)
    {
        if (picture != _picture || blend != _blend)
        {
            Flush(canvas);
            (_picture, _blend) = (picture, blend);
        }

        // The canvas draws the copies upside down, so that a copy's own turn down from its top left corner is
        // one of a turn and a scale, if it is not mirrored or stretched.
        var bounds = picture.Bounds;
        var fromCorner = Matrix3x2.CreateScale(1, -1) * Matrix3x2.CreateTranslation(bounds.Min.X, bounds.Max.Y);
        var m = fromCorner * place * Matrix3x2.CreateScale(1, -1);
        var scale = MathF.Sqrt(MathF.Abs(m.GetDeterminant()));
        _areEven &= MathF.Abs(m.M11 - m.M22) + MathF.Abs(m.M12 + m.M21) <= Evenness * scale;
        _copies.Add(new Sprite.Copy(m, light.ToSkia()));
        if (_copies.Count == MostCopies)
        {
            Flush(canvas);
        }
    }

    /// <summary>Draws what is gathered.</summary>
    public void Flush(SKCanvas canvas)
    {
        if (_copies.Count > 0)
        {
            canvas.Save();
            canvas.Scale(1, -1);
            _picture!.DrawCopies(canvas, _copies, _blend, _areEven);
            canvas.Restore();
            _copies.Clear();
        }

        (_picture, _areEven) = (null, true);
    }
}
