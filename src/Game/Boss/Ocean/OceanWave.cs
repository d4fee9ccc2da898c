namespace Quorvan.Scripts.BossMap.Boss.Ocean;

/// <summary>A wave that rolls across from a side, or a school of piranhas that dives through from an end.</summary>
public sealed class OceanWave : BossAtkBase
{
    /// <summary>How far beyond the edges it starts and ends.</summary>
    private const float Beyond = 5;

    private float _targetPosX;
    private float _targetPosY;
    private float _speed;
    private bool _isWave = true;

    public enum EWaveSide
    {
        Left = 0,
        Right = 1,
        Up = 2,
        Down = 3,
    }

    public enum EWaveSize
    {
        Small = 0,
        Big = 1,
    }

    /// <summary>Puts it out of sight, at the end of the band through <paramref name="pos"/>.</summary>
    public void InitWave(EWaveSide side, EWaveSize size, Vector2 pos, float speed)
    {
        _speed = speed;
        var (w, h) = (GameRealSize.X + Beyond, GameRealSize.Y + Beyond);
        var s = size == EWaveSize.Big ? 0.65f : 0.45f;
        var p = size == EWaveSize.Big ? 1 : 0.8f;
        switch (side)
        {
            case EWaveSide.Left:
                (Node.Scale, Node.Position, _targetPosX) = (new Vector2(-s, s), new Vector2(-w, pos.Y), w);
                break;
            case EWaveSide.Right:
                (Node.Scale, Node.Position, _targetPosX) = (new Vector2(s), new Vector2(w, pos.Y), -w);
                break;
            case EWaveSide.Up:
                ShowPiranhas();
                (Node.Scale, Node.Position, _targetPosY) = (new Vector2(p), new Vector2(pos.X, h), -h);
                break;
            case EWaveSide.Down:
                ShowPiranhas();
                (Node.Scale, Node.Position, _targetPosY) = (new Vector2(p), new Vector2(pos.X, -h), h);
                Node.Rotation = 180;
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(side), side, null);
        }
    }

    /// <summary>Crosses the screen, and is gone on the far side.</summary>
    public void MoveWave()
    {
        Sounds.Play(_isWave ? "boss_kraken_wave" : "boss_kraken_piranha");
        var crossing = _targetPosX != 0 ? Node.MoveX(_targetPosX, _speed) : Node.MoveY(_targetPosY, _speed);
        crossing.AtSpeed().Linear().OnComplete(DeActiveAtk);
    }

    private void ShowPiranhas()
    {
        _isWave = false;
        Node.Children[0].Active = false;
        Node.Children[1].Active = true;
    }
}
