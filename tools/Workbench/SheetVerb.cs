/*
 * Draws a sheet, a rig or a set of effects from the art folder onto contact pages and saves them
 * as PNG files. Run checks the options and listens for logged errors, Fill picks the kind of art
 * by extension and adds its cells, and ContactPages lays them out and draws them on saving. Errors
 * may therefore turn up as late as the save, which is why they are judged after it.
 */
using System.CommandLine;

namespace Quorvan.Workbench;

/// <summary>Draws every picture of a sheet, or a strip of frames for every animation of a rig.</summary>
internal sealed class SheetVerb : Verb
{
    private readonly Argument<string> _name = new("NAME") { Description = "Under content/art; .svg, .rig or .fx" };
    private readonly Option<string> _out = new("--out") { Description = "The PNG to write", Required = true };
    private readonly Option<string> _skin = new("--skin") { Description = "The skin of the strips" };
    private readonly Option<string> _only = new("--only") { Description = "Only the names that begin like this" };
    private readonly Option<int?> _frames = new("--frames") { Description = "Frames to a strip" };
    private readonly Option<float?> _scale = new("--scale") { Description = "Pixels to a pixel of art" };
    private readonly Option<string> _background = new("--background") { Description = "A colour, as #rgb" };

    public SheetVerb()
        : base("sheet", "Draws the pictures of a sheet or the animations of a rig")
    {
        Add(_name);
        foreach (var option in new Option[] { _out, _skin, _only, _frames, _scale, _background })
        {
            Add(option);
        }
    }

    protected override string Run(ParseResult arguments)
    {
        if (!Color.TryHex(arguments.GetValue(_background) ?? "#cfe3ee", out var background))
        {
            throw new VerbException("--background takes a colour such as #fff");
        }

        // An option left out is null, and a comparison with null is false, so it passes; --frames
        // 1 passes as well.
        if (arguments.GetValue(_scale) <= 0 || arguments.GetValue(_frames) < 1)
        {
            throw new VerbException("--scale and --frames must be above zero");
        }

        string? firstError = null;
        // Keeps the first error and drops later ones. A message of another level assigns null,
        // which leaves the field ready for the first error.
        Log.Written += (level, message) => firstError ??= level == LogLevel.Error ? message : null;
        Assets.Density = arguments.GetValue(_scale) ?? 1;
        var pages = new ContactPages(background);
        var summary = Fill(pages, arguments);
        var files = pages.Save(arguments.GetRequiredValue(_out));
        // The pages are already on the disk when a logged error makes the verb fail, so they can
        // still be looked at.
        return firstError == null ? $"{summary}: {string.Join(' ', files)}" : throw new VerbException(firstError);
    }

    private string Fill(ContactPages pages, ParseResult arguments)
    {
        var name = arguments.GetRequiredValue(_name);
        var extension = Path.GetExtension(name);
        // The name without its extension: hero.rig becomes hero, and hero stays as it is.
        var path = name[..^extension.Length];
        var only = arguments.GetValue(_only) ?? "";
        // Left null when not given, so that the strips can choose a scale that fits; single
        // pictures use 1 instead.
        var scale = arguments.GetValue(_scale);
        if (extension == ArtLibrary.EffectExtension && Assets.Library.FindEffects(path) is { } all)
        {
            var effects = Chosen(all.Values, effect => effect.Name, only);
            effects.ForEach(effect => new EffectStrips(pages, scale).AddStrip(effect, arguments.GetValue(_frames)));
            return $"{effects.Count} effects of {name}";
        }

        // A name without an extension comes here first, so a rig wins over a sheet of the same
        // name. The sheet's extension skips this branch.
        if (extension != ArtLibrary.SheetExtension && Assets.Library.FindRig(path) is { } rig)
        {
            // Without --skin, the rig's first skin is used. The choice affects the animation
            // strips, while the setup poses show each skin.
            var skinName = arguments.GetValue(_skin) ?? rig.Skins[0].Name;
            var skin = rig.FindSkin(skinName) ?? throw new VerbException($"'{path}' has no skin '{skinName}'");
            var animations = Chosen(rig.Animations, animation => animation.Name, only);
            var strips = new RigStrips(rig, pages, scale);
            strips.AddSetupPoses();
            animations.ForEach(animation => strips.AddStrip(animation, skin, arguments.GetValue(_frames)));
            return $"{animations.Count} animations of {path}{ArtLibrary.RigExtension}";
        }

        if (extension != ArtLibrary.RigExtension && Assets.Library.FindSheet(path) is { } sheet)
        {
            var sprites = Chosen(sheet.Sprites, sprite => sprite.Name, only);
            // Preloading runs in parallel, but the cells are added one by one below, because
            // ContactPages keeps them in the order of adding.
            Parallel.ForEach(sprites, sprite => sprite.Preload());
            foreach (var sprite in sprites)
            {
                var label = FormattableString.Invariant($"{sprite.Name} {sprite.PixelSize.X}x{sprite.PixelSize.Y}");
                pages.Add(new Cell(label, sprite.Bounds, scale ?? 1, canvas => sprite.Draw(canvas, Color.White)));
            }

            return $"{sprites.Count} pictures of {path}{ArtLibrary.SheetExtension}";
        }

        throw new VerbException($"'{name}' is neither a sheet nor a rig with a sheet in {Content.PathOf("art")}");
    }

    private static List<T> Chosen<T>(IEnumerable<T> all, Func<T, string> nameOf, string prefix)
    {
        // The match is ordinal, so case counts: run finds run_fast but not Run.
        var chosen = all.Where(each => nameOf(each).StartsWith(prefix, StringComparison.Ordinal)).ToList();
        // Finding nothing is an error just when a prefix was asked for; without one, an empty list
        // is a valid answer.
        return chosen.Count > 0 || prefix == "" ? chosen : throw new VerbException($"no name begins with '{prefix}'");
    }
}
