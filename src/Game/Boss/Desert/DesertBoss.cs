using Quorvan.Data.Tables;
using Quorvan_Boss_Desert;

namespace Quorvan.Scripts.BossMap.Boss.Desert;

/// <summary>The winged sphinx: it flings feathers, sweeps its eye laser, drops poles and walls, and dashes.</summary>
public sealed partial class DesertBoss : BossBase
{
    /// <summary>The screen-wide sand storm, which the manager hands over.</summary>
    public LoopParticleOnOff? sandStormParticle;

    private const string _feather = "feather";
    private const string _scratch = "scratch";
    private const string _eyesBeam = "eyesbeam";
    private const string _hunting = "hunting";

    /// <summary>How far above the screen it waits before it drops, and where it rises to.</summary>
    private const float Above = 4;

    private bool _onSandStorm;

    public enum EDownSide
    {
        Left = 0,
        Center = 1,
        Right = 2,
    }

    protected override IReadOnlyList<IBossRow> Table => Desert_Boss.GetList();

    protected override int NumLimit(int pattern) => pattern == 2 ? WarningGrid.Columns : base.NumLimit(pattern);

    /// <summary>Its temper has brought it home: the series that it was in begin anew.</summary>
    protected override void OnCalledHome()
    {
        _pattern0Count = 0;
        _whilePattern1Atk = false;
    }

    private void SandStorm(bool on)
    {
        _onSandStorm = on;
        sandStormParticle.Switch(on);
    }
}
