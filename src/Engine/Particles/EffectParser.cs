/*
 * Turns the text of an effects file, one statement to a line, into effects by name. ReadStatement
 * takes the lines in order, and each leans on state that earlier ones left: sheets supply the
 * pictures, the current effect takes the emitters, and the open emitters take the settings. So a
 * sheet must stand above the pictures taken from it, and an effect above those that are like it.
 * Emitters are checked only after the last line, and the first fault ends the reading with no
 * result.
 */
namespace Morvi.Engine;

/// <summary>Reads a file of effects. The format is in docs/art-formats.md.</summary>
internal sealed class EffectParser(ArtLibrary library)
{
    /// <summary>
    /// Units to a pixel. Shapes, speeds and the reach of a sway are written in pixels and
    /// multiplied by this.
    /// </summary>
    private const float Pixel = 1 / Sprite.PixelsPerUnit;

    private readonly OrderedDictionary<string, EffectData> _effects = [];
    private readonly List<Sheet> _sheets = [];
    /// <summary>
    /// Each emitter with the line that brought it in, so that a fault found after the last line can
    /// still point there. For a copied emitter that is the line of its effect.
    /// </summary>
    private readonly List<(RigLine Line, Emitter Emitter)> _declared = [];
    private EffectData? _effect;

    /// <summary>The emitters that the next setting changes.</summary>
    private Emitter[] _open = [];

    public static OrderedDictionary<string, EffectData>? Parse(string path, ArtLibrary library)
    {
        // Null comes back when the library has no text under this name; a text with mistakes
        // throws instead.
        var file = path + ArtLibrary.EffectExtension;
        return library.ReadOrNull(file) is { } text ? new EffectParser(library).Read(file, text) : null;
    }

    /// <summary>
    /// "2..5" gives 2 to 5, and "3" gives 3 to 3. The ends may come in either order, since Spread
    /// interpolates between them and its Max compares them.
    /// </summary>
    private static Spread ReadSpread(RigLine line) => line.Word("a number or a range").Split("..", 2) switch
    {
        [var from, var to] => new Spread(line.Number(from), line.Number(to)),
        var one => new Spread(line.Number(one[0]), line.Number(one[0])),
    };

    /// <summary>
    /// Needs at least one item and takes all the rest of the line, so nothing can follow such a
    /// list. The reader passed in must use up a word each time, or the loop would not end.
    /// </summary>
    private static List<T> ReadAll<T>(RigLine line, Func<T> readOne)
    {
        List<T> all = [readOne()];
        while (line.HasMore)
        {
            all.Add(readOne());
        }

        return all;
    }

    private static Color ColorOf(RigLine line, string word) =>
        Color.TryHex(word, out var color) ? color : throw line.Fault($"'{word}' is not a colour");

    private static RigTimeline ReadTimeline(RigLine line, Func<string, Vector3> valueOf)
    {
        // Shared with the lambda below, which hands the time of each key to the reading of the
        // next.
        var earliest = 0f;
        var keys = ReadAll(line, () =>
        {
            var key = RigParser.ReadKey(line, earliest);
            // Times are fractions of a particle's life, which is asked for its look at age / Life:
            // 0.5 is halfway, and 1.2 is a fault.
            earliest = key.Time <= 1 ? key.Time : throw line.Fault("a life runs from 0 to 1");
            return new RigKey(key.Time, valueOf(key.Value), key.Ease);
        });
        return new RigTimeline(0, [.. keys], Repeats: false);
    }

    /// <summary>
    /// "2,3" stretches the axes apart, while "2" scales both alike.
    /// </summary>
    private static Vector3 ScaleOf(RigLine line, string word) =>
        word.Split(',') is [var x, var y] ? new Vector3(line.Number(x), line.Number(y), 1) : new(line.Number(word));

    /// <summary>
    /// Any alpha in the colour is dropped here; opacity over a life comes from the alpha timeline.
    /// </summary>
    private static Vector3 TintOf(RigLine line, string word)
    {
        var color = ColorOf(line, word);
        return new Vector3(color.R, color.G, color.B);
    }

    /// <summary>
    /// The count comes first, then the times: "burst 10 0 0.5" is ten particles at 0 and ten more
    /// at 0.5, and "burst 10" is ten at 0. A fraction in the count is cut off.
    /// </summary>
    private static (int, float)[] ReadBursts(RigLine line)
    {
        var count = (int)line.Number();
        return line.HasMore ? [.. ReadAll(line, () => (count, line.Number()))] : [(count, 0)];
    }

    /// <summary>
    /// Extents reach from the centre outwards, because a particle scales an offset of -1 to 1 by
    /// them. A circle or ring therefore gives its radius, while a box gives its full width and
    /// height, which are halved: 100 by 40 pixels reach 50 and 20 to each side.
    /// </summary>
    private static (EmitterShape, Vector2) ReadShape(RigLine line) => line.Word("a shape") switch
    {
        "circle" => (EmitterShape.Circle, new Vector2(line.Number() * Pixel)),
        "ring" => (EmitterShape.Ring, new Vector2(line.Number() * Pixel)),
        "box" => (EmitterShape.Box, new Vector2(line.Number(), line.Number()) * Pixel / 2),
        var word => throw line.Fault($"'{word}' is not a shape"),
    };

    private static Vector2 ReadVector(RigLine line) => RigParser.ToUnits(line.Number(), line.Number());

    private OrderedDictionary<string, EffectData> Read(string file, string text)
    {
        foreach (var (index, statement) in text.Split('\n').Index())
        {
            var line = new RigLine(file, index + 1, statement);
            if (line.HasMore)
            {
                ReadStatement(line);
                line.End();
            }
        }

        // This waits for the end because the settings follow the emitter's own line. The duration
        // must be above 0 since a swarm divides by it to space its bursts. Only the longest life
        // counts, so "0..2" passes.
        foreach (var (line, emitter) in _declared)
        {
            if ((emitter.Rate <= 0 && emitter.Bursts.Length == 0) || emitter.Duration <= 0 || emitter.Life.Max <= 0)
            {
                throw line.Fault("an emitter needs a burst or a rate, and a duration and a life above 0");
            }
        }

        return _effects;
    }

    private void ReadStatement(RigLine line)
    {
        switch (line.Word("a statement"))
        {
            case "sheet":
                var path = line.Word("the sheet's path");
                _sheets.Add(library.FindSheet(path) ?? throw line.Fault($"there is no sheet '{path}'"));
                break;
            case "effect":
                ReadEffect(line);
                break;
            case "emitter":
                Open(line, [new Emitter { Pictures = ReadPictures(line) }]);
                break;
            // Stands after the three statements that need no open emitter, and catches the rest
            // before ReadSetting sees them.
            case var word when _open.Length == 0:
                throw line.Fault($"'{word}' belongs to no emitter");
            case var word:
                // ReadSetting runs once and takes the words off the line; the action it returns
                // then gives the same value to each open emitter.
                Array.ForEach(_open, ReadSetting(word, line));
                break;
        }
    }

    private void ReadEffect(RigLine line)
    {
        _effect = new EffectData(line.Word("the effect's name"));
        // Without this, settings under an effect that has no emitter yet would change those of the
        // effect above.
        _open = [];
        while (line.HasMore)
        {
            if (line.Take("loop"))
            {
                _effect.Loops = true;
            }
            else if (line.Take("warm"))
            {
                _effect.IsWarm = true;
            }
            else if (line.Take("like"))
            {
                var name = line.Word("the other effect");
                var model = _effects.GetValueOrDefault(name) ?? throw line.Fault($"there is no effect '{name}' above");
                // Flags only add up: an effect like a looping one loops too, and no word here
                // turns that off.
                _effect.Loops |= model.Loops;
                _effect.IsWarm |= model.IsWarm;
                // Copies, so that later settings leave the model as it was. With two models on one
                // line the effect gets the emitters of both, but the settings below reach only
                // those of the last.
                Open(line, [.. model.Emitters.Select(emitter => emitter with { })]);
            }
            else
            {
                line.End();
            }
        }

        // Added after its line is read, so an effect cannot be like itself.
        if (!_effects.TryAdd(_effect.Name, _effect))
        {
            throw line.Fault($"there already is an effect '{_effect.Name}'");
        }
    }

    private void Open(RigLine line, Emitter[] emitters)
    {
        (_effect ?? throw line.Fault("this emitter belongs to no effect")).Emitters.AddRange(emitters);
        _declared.AddRange(emitters.Select(emitter => (line, emitter)));
        _open = emitters;
    }

    private Sprite[] ReadPictures(RigLine line) =>
        [.. ReadAll(line, () => line.Word("a picture")).Select(name => FindPicture(line, name))];

    /// <summary>
    /// Sheets are searched in the order of their statements, and the first that has the name wins.
    /// </summary>
    private Sprite FindPicture(RigLine line, string name) =>
        _sheets.Select(sheet => sheet.Find(name)).FirstOrDefault(found => found != null)
            ?? throw line.Fault($"there is no picture '{name}'");

    /// <summary>The file's angles run clockwise, so they change their sign.</summary>
    private Action<Emitter> ReadSetting(string word, RigLine line) => word switch
    {
        "pictures" => Set(ReadPictures(line), (it, value) => it.Pictures = value),
        "burst" => Set(ReadBursts(line), (it, value) => it.Bursts = value),
        "rate" => Set(line.Number(), (it, value) => it.Rate = value),
        "duration" => Set(line.Number(), (it, value) => it.Duration = value),
        "delay" => Set(line.Number(), (it, value) => it.Delay = value),
        "at" => Set(ReadVector(line), (it, value) => it.Center = value),
        "shape" => Set(ReadShape(line), (it, value) => (it.Shape, it.Extents) = value),
        "direction" => Set(ReadSpread(line) * -1, (it, value) => it.Direction = value),
        "speed" => Set(ReadSpread(line) * Pixel, (it, value) => it.Speed = value),
        "life" => Set(ReadSpread(line), (it, value) => it.Life = value),
        "size" => Set(ReadSpread(line), (it, value) => it.Size = value),
        "rotate" => Set(ReadSpread(line) * -1, (it, value) => it.Rotation = value),
        "spin" => Set(ReadSpread(line) * -1, (it, value) => it.Spin = value),
        "align" => it => it.AlignsWithFlight = true,
        "gravity" => Set(ReadVector(line), (it, value) => it.Gravity = value),
        "drag" => Set(line.Number(), (it, value) => it.Drag = value),
        "sway" => Set((line.Number() * Pixel, line.Number()), (it, value) => it.Sway = value),
        "color" => Set(ReadAll(line, () => ColorOf(line, line.Word("a colour"))), (it, all) => it.Colors = [.. all]),
        "grow" => Set(ReadTimeline(line, key => ScaleOf(line, key)), (it, value) => it.Growth = value),
        "alpha" => Set(ReadTimeline(line, key => new Vector3(line.Number(key))), (it, value) => it.Alpha = value),
        "tint" => Set(ReadTimeline(line, key => TintOf(line, key)), (it, value) => it.Tint = value),
        "world" => it => it.StaysInWorld = true,
        "add" => it => it.IsAdditive = true,
        _ => throw line.Fault($"'{word}' is not a statement"),
    };

    /// <summary>
    /// The value is already read when this is called, so the action can run for many emitters
    /// without touching the line again. They then share one array or timeline, which settings
    /// replace whole and do not alter.
    /// </summary>
    private static Action<Emitter> Set<T>(T value, Action<Emitter, T> assign) => emitter => assign(emitter, value);
}
