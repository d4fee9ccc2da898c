namespace Quorvan.Tests;

/// <summary>Gives each test a fresh game, and fails it for any error in the log that it did not expect.</summary>
public abstract class GameTest : IDisposable
{
    protected HeadlessHost Host { get; private set; } = new();

    public virtual void Dispose()
    {
        GC.SuppressFinalize(this);
        Assert.True(Host.Errors.Count == 0, string.Join('\n', Host.Errors));
    }

    /// <summary>Starts over with nothing left in memory, as after a restart.</summary>
    protected void NewGame(int seed = 0)
    {
        Assert.Empty(Host.Errors);
        Host = new HeadlessHost(seed);
    }

    /// <summary>Checks that the log has errors with this text, and forgives them.</summary>
    protected void ExpectError(string text) => Assert.True(
        Host.Errors.RemoveAll(error => error.Contains(text, StringComparison.Ordinal)) > 0,
        $"No error in the log says '{text}'.");
}
