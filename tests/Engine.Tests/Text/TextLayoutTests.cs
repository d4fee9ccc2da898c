/*
 * Checks how text is measured, wrapped, shrunk and evened out, and how rich-text markup is parsed,
 * escaped and hit-tested. The layout tests build a TextLayout from a TextFormat and compare sizes
 * between variants of one format, so they do not depend on the exact metrics of the font. The
 * markup tests call RichText directly, apart from the last, which puts a label on a canvas and
 * probes points on the screen. Layouts are disposable, and each test disposes of its own.
 */
namespace Morvi.Engine.Tests;

public sealed class TextLayoutTests : GameTest
{
    private const string Sentence = "Four heroes run through six worlds and win stickers";

    /// <summary>
    /// The Thai case must report letters as missing: a quiet fallback to a font of the system would
    /// hide gaps in the other languages as well.
    /// </summary>
    [Theory]
    [InlineData("Größe ¿Qué? Xác nhận → ▼", false)]
    [InlineData("保護者の方へ、確認してください。", false)]
    [InlineData("请家长确认：维护中", false)]
    [InlineData("부모님 확인 받으세요", false)]
    [InlineData("اضغط على الدوائر 123", false)]
    [InlineData("สวัสดี", true)]
    public void TheFontsHaveTheLettersOfOurLanguagesAndNoOtherFontIsUsed(string text, bool isMissing)
    {
        using var layout = new TextLayout(new TextFormat(text, Font.Default, 30));

        Assert.Equal(isMissing, layout.HasMissingLetters);
    }

    [Fact]
    public void ArabicRunsFromRightToLeft()
    {
        using var layout = new TextLayout(new TextFormat("مرحبا بكم", Font.Default, 30));

        // Caret 1 is near the start of the text and caret 7 near its end, so the start must lie
        // further right.
        Assert.True(layout.CaretAt(1).Min.X > layout.CaretAt(7).Min.X);
    }

    [Fact]
    public void TextWrapsAtItsRoomAndShrinksOnlyIfItMay()
    {
        var format = new TextFormat(Sentence, Font.Default, 40) { Room = new Vector2(300, 80) };
        using var wrapped = new TextLayout(format);
        using var shrunk = new TextLayout(format with { MinFontSize = 10 });

        // Without a smaller size allowed, the text keeps the width and overflows the height of 80.
        // The extra 1 allows for rounding.
        Assert.True(wrapped.Size is { X: <= 301, Y: > 80 });
        // The lower bound of 50 shows that the text shrank no further than it had to, instead of
        // dropping straight to size 10.
        Assert.True(shrunk.Size is { X: <= 301, Y: > 50 and <= 81 });
    }

    [Fact]
    public void WrappedLinesAreEvenedOutWithoutAddingOne()
    {
        const string LastWord = "picture";
        const string Text = "Take all the stickers off this " + LastWord;
        using var allButLast = new TextLayout(new TextFormat(Text[..^LastWord.Length], Font.Default, 40));
        using var lastWord = new TextLayout(new TextFormat(LastWord, Font.Default, 40));
        // The room fits the whole text but the last word, with 5 to spare, so plain filling gives
        // one long line and a single word below it.
        var greedy = new TextFormat(Text, Font.Default, 40) { Room = new Vector2(allButLast.Size.X + 5, 300) };

        // Filled line by line, the last word would be left alone on a line of its own.
        using var filled = new TextLayout(greedy with { Balances = false });
        using var balanced = new TextLayout(greedy);

        Assert.Equal(filled.Size.Y, balanced.Size.Y);
        // Confirms the setup: plain filling gives exactly two lines, and by the check above the
        // balanced text has no more.
        Assert.Equal(lastWord.Size.Y * 2, filled.Size.Y, 0.01);
        // Balancing has to move further words down, so the widest line shrinks by more than the
        // width of the last word.
        Assert.True(balanced.Size.X < filled.Size.X - lastWord.Size.X, $"{balanced.Size.X} of {filled.Size.X}");
    }

    [Theory]
    [InlineData("Eine neue Version ist da!\nBitte aktualisiere das Spiel.")]
    [InlineData("Short")]
    public void LinesThatFitAreNotNarrowed(string text)
    {
        // At a width of 2000 the lines break only where the text says so, and balancing must leave
        // them alone.
        var format = new TextFormat(text, Font.Default, 40) { Room = new Vector2(2000, 300) };
        using var balanced = new TextLayout(format);
        using var filled = new TextLayout(format with { Balances = false });

        Assert.Equal(filled.Size, balanced.Size);
    }

    /// <summary>
    /// Spans split where the style changes. An unknown tag, a closing tag without its opening and a
    /// size that is no number or far too large stay as plain text in one span, while a known tag
    /// left open still applies and is not shown.
    /// </summary>
    [Theory]
    [InlineData("<b>a<color=#f00>b</color></b>c", "a|b|c")]
    [InlineData("1 < 2 <tag> </b> <size=huge> <size=1e9>", "1 < 2 <tag> </b> <size=huge> <size=1e9>")]
    [InlineData("<i>never closed", "never closed")]
    public void MarkupThatIsNotUnderstoodIsShown(string markup, string spans) =>
        Assert.Equal(spans, string.Join('|', RichText.Parse(markup).Select(span => span.Text)));

    [Fact]
    public void EscapedTextCannotBreakOutOfItsPlace()
    {
        // Holds a quote, tags and an already escaped "&lt;", which must come back as those four
        // characters and not as "<".
        const string Outside = "a?x=1&lt;\"><link=\"evil\"><size=300>";

        var escaped = RichText.Escape(Outside);
        // The escaped text is used both inside the quoted attribute and as content, since either
        // could end early; a single span shows that neither did.
        var span = Assert.Single(RichText.Parse($"<link=\"{escaped}\">{escaped}</link>"));

        Assert.Equal(new TextSpan(Outside) { Link = Outside }, span);
    }

    [Fact]
    public void ALinkIsFoundUnderItsOwnWordsOnly()
    {
        const string Markup = "plain\n<link=\"terms\">terms</link>";
        var label = Scenes.Root.AddCanvas().AddLabel("Terms", Markup, 40, Color.White).Rich();
        // The label has two lines about its centre, so 20 up lands on "plain" and 20 down on the
        // link.
        var (above, below) = (label.ScreenPoint + new Vector2(0, 20), label.ScreenPoint - new Vector2(0, 20));

        Assert.Equal((null, "terms"), (label.LinkAt(above), label.LinkAt(below)));
        // Outside its links the label does not catch the pointer, so what lies behind it can be
        // reached.
        Assert.Equal((null, label.Node), (UIEvents.NodeAt(above), UIEvents.NodeAt(below)));
    }
}
