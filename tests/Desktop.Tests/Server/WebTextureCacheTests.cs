/*
 * Checks when WebTextureCache goes to the network, when it reuses a picture and when it writes a
 * file to the data folder. Fetch turns the two-argument callback into a tuple and waits for it;
 * the tests then compare that with the requests counted and the files present.
 */
using Morvi.Module.Server;

namespace Quorvan.Tests.Server;

public sealed class WebTextureCacheTests : ScriptedServerTest
{
    private readonly byte[] _png = Assets.Sprite("server/promos/icon_frog").ToPng();

    /// <summary>
    /// A file name is taken from the address only if it is plain and ends in lower-case .png.
    /// Separators after the name or in a query, and a backslash, must not lead to a file outside
    /// the folder.
    /// </summary>
    [Theory]
    [InlineData("/a/frog.png", "frog.png")]
    [InlineData("/a/frog.png&v=2", "frog.png&v=2")]
    [InlineData("/a/frog.PNG", null)]
    [InlineData("/a/frog.png/../../escape", null)]
    [InlineData("/a/frog.png?to=/escape", null)]
    [InlineData("/a/..\\escape.png", null)]
    public void APictureIsFetchedOnceAndGetsAFileOnlyUnderAPlainName(string path, string? file)
    {
        AnswerWith(_png);
        var first = Fetch(Address + path);
        var second = Fetch(Address + path);

        Assert.Equal((false, true), (first.UsedCache, second.UsedCache));
        Assert.Equal(new Vector2(200, 200), second.Picture?.PixelSize);
        Assert.Single(Requests);
        // Without a file the second answer is the same Sprite, kept in memory. With a file it is a
        // new one, decoded from disk.
        Assert.Equal(file == null, ReferenceEquals(first.Picture, second.Picture));
        Assert.True(file == null || DataFolder.Exists(file));
    }

    [Fact]
    public void AFileThatDoesNotDecodeIsFetchedAgain()
    {
        // The first 100 bytes of a picture exist as a file but cannot be decoded, so the cache has
        // to replace them.
        DataFolder.WriteBytes("frog.png", _png[..100]);
        AnswerWith(_png);

        Assert.NotNull(Fetch(Address + "/frog.png").Picture);
        Assert.Equal(_png, DataFolder.ReadBytes("frog.png"));
    }

    [Fact]
    public void WhatIsNoPictureOrTooLongOrNotOnTheWebGivesNothing()
    {
        var url = Address + "/frog.png";
        AnswerWith("<html>");
        Assert.Null(Host.AnswerTo<Sprite?>(answer => ServerManager.Instance.DownloadSprite(url, answer)));
        // One download makes two requests here, as a reply that is no picture is asked for once
        // more.
        Assert.Equal(2, Requests.Count);

        // The reply starts with a valid picture, so its length alone, just over the limit, must
        // rule it out.
        AnswerWith([.. _png, .. new byte[Http.MaxReplyBytes]]);
        Assert.Equal((false, null), Fetch(url));
        Assert.Equal((false, null), Fetch("file:///frog.png"));
        // A null address is answered as if from the cache, with no picture.
        Assert.Equal((true, null), Fetch(null));
        Assert.False(DataFolder.Exists("frog.png"));
    }

    private (bool UsedCache, Sprite? Picture) Fetch(string? url)
    {
        return Host.AnswerTo<(bool, Sprite?)>(
            answer => WebTextureCache.Instance.GetTexture(url, (usedCache, picture) => answer((usedCache, picture))));
    }
}
