namespace Quorvan.Workbench.Play;

/// <summary>
/// Plays one visit to a scene. It may look at anything, but acts only through the <see cref="Hand"/>.
/// </summary>
internal interface IPilot
{
    /// <summary>A number that changes whenever the game gets on. A minute without a change is a stall.</summary>
    int Progress { get; }

    /// <summary>Called in every frame in which the hand is free, the game runs and no cover is up.</summary>
    void Act(Hand hand);
}
