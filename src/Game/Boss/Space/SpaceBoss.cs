using Quorvan.Data.Tables;
using Quorvan_Boss_Space;

namespace Quorvan.Scripts.BossMap.Boss.Space;

/// <summary>The space warlord: he draws a cannon, a hammer, a ray gun and at last the dark power itself.</summary>
public sealed partial class SpaceBoss : BossBase
{
    /// <summary>His tail, which trails while he hovers in sight.</summary>
    public LoopParticleOnOff? loopTail;

    private const string _attackSound = "boss_space_attack";
    private const string _weaponSound = "boss_space_weapon_appear";

    /// <summary>The most that the grid's four rows, and a volley's twelve balls, can serve.</summary>
    private const int VolleyQuota = 12;

    public enum EHammerAtkType
    {
        Side = 0,
        Up = 1,
        Down = 2,
    }

    /// <summary>Whether each weapon counts as drawn, so that a run after the first goes straight to its attack.</summary>
    public bool IsCannonDrawn => _equipCannon;

    public bool IsHammerDrawn => _equipHammer;

    public bool IsGunDrawn => _equipGun;

    protected override IReadOnlyList<IBossRow> Table => Space_Boss.GetList();

    protected override int NumLimit(int pattern) => pattern switch
    {
        0 => WarningGrid.Rows,
        3 => VolleyQuota,
        _ => base.NumLimit(pattern),
    };

    protected override void OnStart()
    {
        base.OnStart();
        loopTail.Switch(on: true);
    }
}
