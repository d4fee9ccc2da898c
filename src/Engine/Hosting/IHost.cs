namespace Morvi.Engine;

/// <summary>What the engine asks of the program that runs it.</summary>
public interface IHost
{
    DateTimeOffset Date { get; }

    /// <summary>The English name of the player's language: "English", "Korean".</summary>
    string Language { get; }

    bool IsDebugBuild { get; }

    /// <summary>False when frames are not shown, so that pictures need not be made ready ahead of time.</summary>
    bool ShowsFrames { get; }

    void Open(Uri address);

    void Quit();
}
