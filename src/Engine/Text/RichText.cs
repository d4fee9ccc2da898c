/*
 * Splits markup into spans of plain text that each carry one complete style. Parse walks the tags
 * from left to right, with a stack that remembers the style outside each open tag. Apply derives
 * the style for an opening tag and Close brings back the outer one; null from either means that
 * the tag is ordinary text. Entities are decoded only after the tags are found, so escaped
 * brackets cannot form a tag.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Morvi.Engine;

/// <summary>
/// The markup of rich text: the tags b, i, u, color=#rrggbb, size=20 and link="id", each closed as in HTML.
/// Anything else is shown as it stands.
/// </summary>
public static partial class RichText
{
    private const float LargestSize = 400;

    /// <summary>Makes outside text safe to put into markup, also as a link's id.</summary>
    public static string Escape(string text) =>
        text.Replace("&", "&amp;").Replace("<", "&lt;").Replace(">", "&gt;").Replace("\"", "&quot;");

    internal static List<TextSpan> Parse(string markup)
    {
        var spans = new List<TextSpan>();
        var open = new Stack<(string Tag, TextSpan Outer)>();
        var style = new TextSpan("");
        var start = 0;
        foreach (Match tag in Tag().Matches(markup))
        {
            var name = tag.Groups["name"].Value;
            var closes = tag.Groups["close"].Success;
            var next = closes ? Close(open, name) : Apply(style, name, tag.Groups["value"].Value.Trim('"'));
            if (next == null)
            {
                // As start stays put, the rejected tag becomes part of the running text:
                // "<b>x</i>y</b>" gives one bold span "x</i>y".
                continue;
            }

            if (!closes)
            {
                open.Push((name, style));
            }

            // The text before the tag still belongs to the old style, so it is added before the
            // style changes.
            spans.Add(style with { Text = Unescape(markup[start..tag.Index]) });
            style = next.Value;
            start = tag.Index + tag.Length;
        }

        spans.Add(style with { Text = Unescape(markup[start..]) });
        spans.RemoveAll(span => span.Text.Length == 0);
        return spans;
    }

    /// <summary>
    /// Only the innermost open tag can be closed. A tag left open keeps its style to the end of the
    /// text.
    /// </summary>
    private static TextSpan? Close(Stack<(string Tag, TextSpan Outer)> open, string name) =>
        open.TryPeek(out var innermost) && innermost.Tag == name ? open.Pop().Outer : null;

    private static TextSpan? Apply(TextSpan style, string name, string value) => name switch
    {
        "b" => style with { IsBold = true },
        "i" => style with { IsItalic = true },
        "u" => style with { IsUnderlined = true },
        "link" => style with { Link = Unescape(value) },
        "color" when ParseColor(value) is { } color => style with { Color = color },
        "size" when float.TryParse(value, CultureInfo.InvariantCulture, out var size) && size is > 0 and <= LargestSize
            => style with { Size = size },
        _ => null,
    };

    private static Color? ParseColor(string value) => value switch
    {
        "red" => new Color(1, 0, 0),
        "green" => new Color(0, 0.5f, 0),
        "blue" => new Color(0, 0, 1),
        _ => Color.TryHex(value, out var color) ? color : null,
    };

    /// <summary>
    /// The ampersand comes last, or "&amp;amp;lt;" would end as "&lt;" instead of "&amp;lt;".
    /// </summary>
    private static string Unescape(string text) =>
        text.Replace("&lt;", "<").Replace("&gt;", ">").Replace("&quot;", "\"").Replace("&amp;", "&");

    [GeneratedRegex("<(?<close>/)?(?<name>[a-z]+)(=(?<value>[^<>]*))?>")]
    private static partial Regex Tag();
}
