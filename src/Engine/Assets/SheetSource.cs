/*
 * Turns the text of an SVG sheet into sprites that make their pixels only when asked. The
 * constructor parses the text, indexes elements by id and checks them, so that a faulty sheet
 * throws a ContentException with a line number before any sprite exists. Sprites then measures
 * each symbol and gives its sprite a drawing that is recorded on first use and rasterised at
 * whatever density is wanted. Recording copies the symbol and what it refers to out of the shared
 * tree, under a lock on _root, and logs a failure instead of throwing.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Morvi.Engine;

/// <summary>The XML of a sheet: checks it, measures its pictures, and draws any one of them on its own.</summary>
internal sealed partial class SheetSource
{
    public static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    /// <summary>The largest texture that every graphics card takes.</summary>
    private const int MaxSide = 4096;

    /// <summary>Marks a picture so soft, such as a tint that fades across the screen, that it needs no smoothing.</summary>
    private const string NearestSampling = "nearest";

    private readonly string _file;
    private readonly XElement _root;
    private readonly Dictionary<string, XElement> _byId = [];

    public SheetSource(string path, string text)
    {
        _file = path + ArtLibrary.SheetExtension;
        try
        {
            _root = XElement.Parse(text, LoadOptions.SetLineInfo);
        }
        catch (XmlException error)
        {
            throw new ContentException(_file, error.LineNumber, error.Message);
        }

        IndexElements();
        CheckElements();
    }

    public List<Sprite> Sprites() => [.. _root.Descendants(Svg + "symbol").Select(Measure)];

    private static IEnumerable<string> References(XElement element)
    {
        var texts = element.Name == Svg + "style" ? [element.Value] : element.Attributes().Select(each => each.Value);
        var urls = texts.SelectMany(text => UrlReference().Matches(text)).Select(match => match.Groups[1].Value);
        return Href(element) is { } href ? urls.Append(href) : urls;
    }

    /// <summary>
    /// Matches the local name, so xlink:href counts too. An href is taken for an id even without
    /// '#', so a link to an outside file is reported as dangling.
    /// </summary>
    private static string? Href(XElement element) =>
        element.Attributes().FirstOrDefault(attribute => attribute.Name.LocalName == "href")?.Value.TrimStart('#');

    [GeneratedRegex("""url\(\s*['"]?#([^)'"\s]+)""")]
    private static partial Regex UrlReference();

    private void IndexElements()
    {
        if (_root.Name != Svg + "svg")
        {
            throw Fault(_root, $"a sheet begins with <svg xmlns=\"{Svg}\">");
        }

        foreach (var element in _root.Descendants())
        {
            if (element.Attribute("id") is { } id && !_byId.TryAdd(id.Value, element))
            {
                throw Fault(element, $"the id '{id.Value}' is used twice");
            }
        }
    }

    private void CheckElements()
    {
        foreach (var element in _root.Descendants())
        {
            if (element.Name == Svg + "text")
            {
                throw Fault(element, "<text> draws nothing: draw the letters as paths");
            }

            // Once this has passed, the lookups _byId[id] in Gather and PlaceAtPivot cannot miss.
            if (References(element).FirstOrDefault(id => !_byId.ContainsKey(id)) is { } dangling)
            {
                throw Fault(element, $"nothing has the id '{dangling}'");
            }

            // The numbers are thrown away: the call is there to reject a malformed data-light
            // while the sheet loads.
            Numbers(element, "data-light", 2);
        }
    }

    private Sprite Measure(XElement symbol)
    {
        var name = symbol.Attribute("id")?.Value ?? throw Fault(symbol, "a symbol needs an id");
        if (Numbers(symbol, "viewBox", 4) is not [var x, var y, > 0 and var width, > 0 and var height])
        {
            throw Fault(symbol, $"'{name}' needs a viewBox with a width and a height");
        }

        const float Unit = Sprite.PixelsPerUnit;
        var slice = Numbers(symbol, "data-slice", 4) ?? [0, 0, 0, 0];
        if (slice.Min() < 0 || slice[0] + slice[2] > width || slice[1] + slice[3] > height)
        {
            throw Fault(symbol, $"the slice borders of '{name}' do not fit in it");
        }

        var fineness = (Numbers(symbol, "data-density", 1) ?? Numbers(_root, "data-density", 1))?[0] ?? 1;
        var sampling = symbol.Attribute("data-sampling")?.Value;
        if (sampling is not (null or NearestSampling))
        {
            throw Fault(symbol, $"'{name}' has data-sampling=\"{sampling}\", where only \"{NearestSampling}\" is known");
        }

        var size = new Vector2(width, height);
        // Recorded at first use and shared by every density. A failed recording is kept as null,
        // so it is logged once and not tried again.
        var drawing = new Lazy<SKPicture?>(() => Record(symbol, size));
        // SVG's y points down and the sprite's up, so the rectangle starts at the negated lower
        // edge: a viewBox of 0 -10 20 30 spans y from -10 to 20 and becomes -20 to 10, before the
        // division by Unit.
        return new Sprite(
            name,
            new Rect(x / Unit, -(y + height) / Unit, width / Unit, height / Unit),
            new SliceBorders(slice[0] / Unit, slice[1] / Unit, slice[2] / Unit, slice[3] / Unit),
            fineness,
            density => Rasterise(drawing.Value, size, size * density * fineness))
        {
            SamplesNearest = sampling == NearestSampling,
        };
    }

    /// <summary>
    /// Scales by the rounded size, not by the density asked for: 10 units at 1.33 give 13 pixels
    /// and a scale of 1.3. Each side is clamped on its own to between 1 and MaxSide, and a null
    /// drawing leaves the image blank.
    /// </summary>
    private static SKImage Rasterise(SKPicture? drawing, Vector2 size, Vector2 pixels)
    {
        // The picture is stretched to whole pixels: a partly covered last column would show as a seam between tiles.
        var width = Math.Clamp((int)MathF.Round(pixels.X), 1, MaxSide);
        var height = Math.Clamp((int)MathF.Round(pixels.Y), 1, MaxSide);
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        if (drawing != null)
        {
            surface.Canvas.Scale(width / size.X, height / size.Y);
            surface.Canvas.DrawPicture(drawing);
        }

        return surface.Snapshot();
    }

    /// <summary>
    /// Reads the symbol's SVG once, into drawing commands at its size in pixels of art, which can be played at any
    /// size: reading takes most of the time of making pixels, and the commands take little memory.
    /// </summary>
    private SKPicture? Record(XElement symbol, Vector2 size)
    {
        try
        {
            using var svg = new SKSvg();
            var read = svg.FromSvg(DocumentOf(symbol, size.X, size.Y));
            using var recorder = new SKPictureRecorder();
            var canvas = recorder.BeginRecording(SKRect.Create(size.X, size.Y));
            if (read != null)
            {
                canvas.DrawPicture(read);
            }

            return recorder.EndRecording();
        }
        catch (Exception error)
        {
            // The SVG library has no exception type of its own, and one bad picture must not end the game.
            Log.Error(Fault(symbol, $"'{symbol.Attribute("id")?.Value}' cannot be drawn: {error.Message}").Message);
            return null;
        }
    }

    /// <summary>An SVG document of just one symbol and what it refers to, which is far quicker to read.</summary>
    private string DocumentOf(XElement symbol, float width, float height)
    {
        var document = new XElement(Svg + "svg");

        // Even reading an XML tree can rearrange it inside.
        lock (_root)
        {
            var styles = _root.Descendants(Svg + "style").ToList();
            var needed = new HashSet<XElement>();
            foreach (var element in styles.Append(symbol))
            {
                Gather(element, needed);
            }

            // A part inside another needed part is copied along with it; listing it again would
            // repeat its id. The symbol and the styles are added separately.
            var shared = needed.Where(part => part != symbol && !part.Ancestors().Any(needed.Contains)).Except(styles);
            // A symbol is not drawn by itself, only through a use, so its copy becomes a plain
            // group.
            var picture = new XElement(symbol) { Name = Svg + "g" };
            picture.SetAttributeValue("viewBox", null);
            // Elements that already have a parent are cloned when added, so the sheet's tree keeps
            // its own.
            document.Add(_root.Attributes(), styles, new XElement(Svg + "defs", shared), picture);
            document.SetAttributeValue("viewBox", symbol.Attribute("viewBox")?.Value);
            foreach (var use in document.Descendants(Svg + "use"))
            {
                PlaceAtPivot(use);
            }

            // The lookup hands out elements of the sheet itself, not copies, so this stays inside
            // the lock.
            HouseShading.Expand(document, use => Href(use) is { } id ? _byId[id] : null);
        }

        document.SetAttributeValue("width", width);
        document.SetAttributeValue("height", height);
        document.SetAttributeValue("preserveAspectRatio", "none");
        return document.ToString(SaveOptions.DisableFormatting);
    }

    /// <summary>
    /// Collects an element and, recursively, what it and its descendants refer to. Add returns
    /// false for one already seen, which ends circular references.
    /// </summary>
    private void Gather(XElement element, HashSet<XElement> needed)
    {
        if (needed.Add(element))
        {
            foreach (var id in element.DescendantsAndSelf().SelectMany(References))
            {
                Gather(_byId[id], needed);
            }
        }
    }

    /// <summary>Left alone, SVG would blow a symbol that is used without a size up to the whole picture.</summary>
    private void PlaceAtPivot(XElement use)
    {
        if (use.Attribute("width") == null && Href(use) is { } id && Numbers(_byId[id], "viewBox", 4) is { } box)
        {
            // The viewBox's corner is added so that the symbol's own origin lands on x, y: x=5
            // with a viewBox of -8 -16 16 16 gives x=-3 and width 16.
            use.SetAttributeValue("x", ((float?)use.Attribute("x") ?? 0) + box[0]);
            use.SetAttributeValue("y", ((float?)use.Attribute("y") ?? 0) + box[1]);
            use.SetAttributeValue("width", box[2]);
            use.SetAttributeValue("height", box[3]);
        }
    }

    /// <summary>
    /// Null means the attribute is absent; a wrong count or a bad number throws. An unreadable word
    /// becomes NaN and a huge one infinity, so the finite check catches both.
    /// </summary>
    private float[]? Numbers(XElement element, string attribute, int count)
    {
        var words = element.Attribute(attribute)?.Value.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
        var numbers = words?.Select(Number).ToArray();
        return numbers == null || (numbers.Length == count && numbers.All(float.IsFinite))
            ? numbers
            : throw Fault(element, $"{attribute} takes {count} number(s)");

        static float Number(string word) =>
            float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) ? number : float.NaN;
    }

    /// <summary>
    /// Returned, not thrown, so that Record can log the message alone. The element must come from
    /// the parsed tree, since copies carry no line.
    /// </summary>
    private ContentException Fault(XElement element, string fault) =>
        new(_file, ((IXmlLineInfo)element).LineNumber, fault);
}
