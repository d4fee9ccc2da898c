/*
 * Reads a display size such as 1280x720 into a width and a height, each from 1 to MaxSide, and
 * falls back to 1280 by 720 when the option is absent.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;

namespace Quorvan.Workbench;

/// <summary>The option --size WxH.</summary>
internal sealed class SizeOption : Option<(int Width, int Height)>
{
    private const int MaxSide = 8192;

    public SizeOption()
        : base("--size")
    {
        Description = "The display in pixels, as WxH";
        Arity = ArgumentArity.ExactlyOne;
        DefaultValueFactory = _ => (1280, 720);
        CustomParser = Parse;
    }

    private static (int, int) Parse(ArgumentResult result)
    {
        var sides = result.Tokens[0].Value.Split('x')
            .Select(side => int.TryParse(side, CultureInfo.InvariantCulture, out var pixels) ? pixels : 0);
        // A side that is not a number has become 0, so the range check rejects it; the pattern
        // also demands exactly two sides, so 800x600x2 fails.
        if (sides.ToArray() is [> 0 and <= MaxSide and var width, > 0 and <= MaxSide and var height])
        {
            return (width, height);
        }

        result.AddError("--size takes a width and a height, such as 1280x720");
        return default;
    }
}
