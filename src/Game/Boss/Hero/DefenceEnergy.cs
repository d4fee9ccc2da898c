namespace Quorvan.Scripts.BossMap.Boss;

/// <summary>The wave of light that sweeps the screen as a skill begins.</summary>
public sealed class DefenceEnergy : GameComponent
{
    /// <summary>How far beyond the screen it starts and ends.</summary>
    public const float Margin = 5;

    protected override void OnStart() => Node.MoveX(GameRealSize.X + Margin, 0.5f).Linear().OnComplete(Node.Destroy);
}
