namespace Quorvan.Tests;

/// <summary>Gives each test a fresh game.</summary>
public abstract class GameTest
{
    protected GameTest() => Statics.Reset();
}
