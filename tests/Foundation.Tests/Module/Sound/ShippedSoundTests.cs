/*
 * Loads every sound table that ships with the game and checks that its keys are unique and that
 * each row found all the clips it names.
 */
using Morvi.Module.Localize;
using Morvi.Module.Sound;

namespace Morvi.Tests;

public sealed class ShippedSoundTests : GameTest
{
    [Fact]
    public void EveryRowOfEveryTableHasItsClipsAndAKeyOfItsOwn()
    {
        Assert.True(LocalizeResourceManager.Instance.LoadStreamingAssetDefault());
        var files = Directory.GetFiles(Content.PathOf(SoundTableFile.Folder), "*.tsv");
        var tables = files.Select(file => SoundSourceData.Load(Path.GetFileNameWithoutExtension(file))).ToList();

        // A key that is there twice is an error in the log.
        tables.ForEach(table => table.Init());
        // A row naming two files, such as "coin,ui_click", is reported when fewer than two clips
        // were loaded. The set keeps one line for a row that reaches several tables through an
        // include.
        var lacking = tables.SelectMany(table => table.soundSourceList)
            .Where(row => row.clips.Length < row.fileName.Split(',').Length)
            .Select(row => $"{row.category1}.tsv: '{row.key}' lacks a clip of '{row.fileName}'")
            .ToHashSet();

        // Without this, an empty folder would pass.
        Assert.NotEmpty(tables);
        Assert.True(lacking.Count == 0, string.Join('\n', lacking));
    }
}
