/*
 * Checks that preferences survive quitting, kills, damaged files and failed writes, using files in
 * a temporary folder of the test's own. Save takes a value all the way to disk: set, save, end the
 * frame, flush. Restart begins a new game and opens the same folder, so what the tests read
 * afterwards comes from the files. DataFolder is shared static state, so it is opened in the
 * constructor and closed in Dispose.
 */
namespace Quorvan.Tests.Storage;

public sealed class StorageTests : GameTest
{
    private readonly string _folder = Directory.CreateTempSubdirectory("quorvan").FullName;

    public StorageTests() => DataFolder.Open(_folder);

    private string PrefsPath => Path.Combine(_folder, "prefs.json");

    public override void Dispose()
    {
        // Close comes first, so that the folder and its lock file are no longer in use when they
        // are deleted.
        DataFolder.Close();
        Directory.Delete(_folder, recursive: true);
        base.Dispose();
    }

    [Fact]
    public void EveryKindOfValueSurvivesQuitting()
    {
        Prefs.SetInt("coins", -7);
        Prefs.SetFloat("x", 0.1f);
        // JSON numbers have no infinity, so this value needs its own treatment to come back.
        Prefs.SetFloat("far", float.PositiveInfinity);
        Prefs.SetString("이름", "a \"b\"\n");
        Prefs.SetInt("gone", 1);
        Prefs.Delete("gone");
        DataFolder.Close();
        Restart();

        Assert.Equal(-7, Prefs.GetInt("coins"));
        Assert.Equal(0.1f, Prefs.GetFloat("x"));
        Assert.Equal(float.PositiveInfinity, Prefs.GetFloat("far"));
        Assert.Equal("a \"b\"\n", Prefs.GetString("이름"));
        // Reading a key as another kind gives the fallback, not a conversion of -7 to text.
        Assert.Equal("other kind", Prefs.GetString("coins", "other kind"));
        Assert.False(Prefs.Has("gone"));
    }

    [Fact]
    public void ASaveInTheMiddleOfAFrameNeverLeavesHalfOfItOnDisk()
    {
        Save(coins: 300);
        Prefs.SetInt("coins", 0);
        Prefs.Save();
        Prefs.SetInt("costume", 1);
        // No frame has ended since Prefs.Save, so neither change may be on disk: coins is still
        // 300, and costume reads as the default 0.
        Restart();

        Assert.Equal((300, 0), (Prefs.GetInt("coins"), Prefs.GetInt("costume")));
    }

    [Fact]
    public void AChangeReachesTheDiskWithoutASave()
    {
        Save(coins: 1);
        Prefs.SetInt("coins", 2);
        // Real time has to pass for the change to be written unasked, and the frame after it hands
        // the change over.
        Thread.Sleep(TimeSpan.FromSeconds(0.6));
        Host.Step();
        Restart();

        Assert.Equal(2, Prefs.GetInt("coins"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"ints\": {\"coins\": 2")]
    [InlineData("[]")]
    [InlineData("{\"ints\": {\"coins\": \"two\"}, \"floats\": {}, \"strings\": {}}")]
    public void ADamagedFileIsSetAsideAndThePreviousOneUsed(string damage)
    {
        // Two saves are needed: the second leaves the first, with 1 coin, as the previous file to
        // fall back on.
        Save(coins: 1);
        Save(coins: 2);
        // The second round shows that saving 3 did not replace the good previous file with the
        // damaged one, as 1 comes back again, and that set-aside files are numbered rather than
        // overwritten.
        for (var round = 1; round <= 2; round++)
        {
            File.WriteAllText(PrefsPath, damage);
            Restart();
            Assert.Equal(1, Prefs.GetInt("coins"));

            Save(coins: 3);
            Assert.Equal(damage, File.ReadAllText($"{PrefsPath}.damaged-{round}"));
        }
    }

    [Fact]
    public void AFailedWriteLeavesTheOldFileAndIsTriedAgain()
    {
        Save(coins: 1);
        var before = File.ReadAllText(PrefsPath);
        // A directory under the name of the temporary file makes the write fail before the real
        // file is touched.
        var obstacle = Directory.CreateDirectory(PrefsPath + ".new");
        Save(coins: 2);
        Assert.Equal(before, File.ReadAllText(PrefsPath));
        // Reads through DataFolder see the newer text although it is not on disk yet.
        Assert.NotEqual(before, DataFolder.ReadText("prefs.json"));

        obstacle.Delete();
        // No frame is stepped here, so the retry must happen without the game loop.
        Assert.True(SpinWait.SpinUntil(() => File.ReadAllText(PrefsPath) != before, TimeSpan.FromSeconds(10)));
    }

    [Fact]
    public void AFolderThatIsInUseOrCannotBeWrittenIsRefused()
    {
        // Releases the lock, so that the test can hold the file the way a second running copy
        // would.
        DataFolder.Close();
        var lockFile = Path.Combine(_folder, "game.lock");
        using var otherCopy = File.Open(lockFile, FileMode.Open, FileAccess.ReadWrite, FileShare.None);

        Assert.Contains("already running", RefusalOf(_folder), StringComparison.Ordinal);
        // The path leads through a file, so no folder can be made there.
        Assert.Contains("Cannot write", RefusalOf(Path.Combine(lockFile, "below")), StringComparison.Ordinal);
    }

    private static string RefusalOf(string folder)
    {
        return Assert.Throws<DataFolderException>(() => DataFolder.Open(folder)).Message;
    }

    private void Save(int coins)
    {
        Prefs.SetInt("coins", coins);
        Prefs.Save();
        // Prefs.Save takes effect at the end of the frame, and Flush then waits for the write, so
        // a test can read the file right afterwards.
        Host.Step();
        DataFolder.Flush();
    }

    /// <summary>As after a kill: what was not yet handed to the disk is lost.</summary>
    private void Restart()
    {
        NewGame();
        DataFolder.Open(_folder);
    }
}
