/*
 * Checks that sound tables survive being parsed and written back, both unchanged and after edits.
 * A rewrite takes the old text and the table's own rows, and keeps from the text what rows do not
 * hold: comments, blank lines and includes.
 */
using Morvi.Module.Sound;

namespace Morvi.Tests;

public sealed class SoundTableFileTests : GameTest
{
    [Fact]
    public void EveryShippedTableIsWrittenBackAsItIs()
    {
        foreach (var file in Directory.GetFiles(Content.PathOf(SoundTableFile.Folder), "*.tsv"))
        {
            var (name, text) = (Path.GetFileNameWithoutExtension(file), File.ReadAllText(file));
            // Parsing also yields rows brought in by includes; those carry another table's name
            // and must not be written into this one.
            var own = SoundTableFile.Parse(name, text).Where(row => row.category1 == name);

            Assert.Equal(text, SoundTableFile.Rewrite(text, own));
        }
    }

    [Fact]
    public void ACommentStaysWithItsRowAndTheIncludesStayOnTop()
    {
        const string before = "key\ttype\ninclude\tcommon\n# taps\ntap\tUI\tcoin,ui_click\n\n# touches\nui_touch\tUI\n";
        var rows = SoundTableFile.Parse("t", before).Where(row => row.category1 == "t").ToList();
        (rows[0].delay, rows[0].loop, rows[0].volume) = (0.25f, true, 0.5f);
        rows.Reverse();
        rows.Add(new SoundSource { key = "drum", type = ESoundType.Bgm, fileName = "drum", overlap = -1, volume = 1 });

        var after = SoundTableFile.Rewrite(before, rows);

        // The header grows to all columns, while cells at the end of a row that hold defaults are
        // left out. So "drum" loses its volume of 1, its overlap of -1 and a clip name equal to
        // its key.
        Assert.Equal(
            "key\ttype\tclips\tdelay\tloop\tinterval\tvolume\toverlap\tlocalized\ninclude\tcommon\n"
            + "\n# touches\nui_touch\tUI\n# taps\ntap\tUI\tcoin,ui_click\t0.25\t1\t\t0.5\ndrum\tBgm\n",
            after);
    }
}
