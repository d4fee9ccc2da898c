using Quorvan.Scripts;

namespace Quorvan.Workbench.Play;

/// <summary>What the autopilot is to do, and what its pilots report back.</summary>
internal sealed class Flight
{
    public enum Half
    {
        Run,
        Boss,
    }

    public EMapKind World { get; set; } = EMapKind.City;

    /// <summary>Play every world in turn, and on into hard mode.</summary>
    public bool IsCampaign { get; init; }

    public bool IsHard { get; init; }

    /// <summary>Where to lose on purpose.</summary>
    public Half? Lose { get; init; }

    /// <summary>Add a small child's stray taps, drags, pauses and back keys.</summary>
    public bool IsClumsy { get; init; }

    /// <summary>The seconds from seeing something to acting on it.</summary>
    public float Reaction { get; init; }

    public int Seed { get; init; }

    /// <summary>A campaign plays every world, and one more in hard mode.</summary>
    public int GamesAsked => IsCampaign ? GameManager.WorldCount + 1 : 1;

    /// <summary>The games that have ended as they were meant to.</summary>
    public int GamesPlayed { get; set; }

    /// <summary>The games that clumsiness has made end otherwise.</summary>
    public int GamesSpoilt { get; set; }

    /// <summary>The games won and lost in each world, as the world map has judged them.</summary>
    public Dictionary<EMapKind, (int Wins, int Losses)> Results { get; } = [];

    /// <summary>The stickers that the world map has granted, in order.</summary>
    public List<int> StickersWon { get; } = [];

    /// <summary>Set by the pilot who sees that everything asked for has been played.</summary>
    public bool IsOver { get; set; }
}
