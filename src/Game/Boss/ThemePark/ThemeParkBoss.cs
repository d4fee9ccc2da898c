using Quorvan.Data.Tables;
using Quorvan_Boss_ThemePark;

namespace Quorvan.Scripts.BossMap.Boss.ThemePark;

/// <summary>The witch: she casts from afar and lets spiders, bats, pumpkins and a dragon do the attacking.</summary>
public sealed partial class ThemeParkBoss : BossBase
{
    public required Template<Spider> spiderPref;
    public required Template<Bat> batPref;
    public required Template<BatSwarm> batSwarmPref;
    public required Template<BombPumpkin> pumpKinPref;
    public required Template<Dragon> dragonPref;

    private const string _cast = "cast_0";
    private const string _magic = "magic";

    /// <summary>How long the creatures of a spell are left to it before the run ends.</summary>
    private const float SpellSeconds = 2;

    private float W => mapRealSize.X;

    private float H => mapRealSize.Y;

    protected override IReadOnlyList<IBossRow> Table => ThemePark_Boss.GetList();

    /// <summary>Puts the witch beyond the right edge, level with her home.</summary>
    public void SetBossOutPos() => ImmediatelyMoveBossOutSide(EMoveSide.Right);

    protected override int NumLimit(int pattern) => pattern switch
    {
        0 => WarningGrid.Columns,
        1 => WarningGrid.Columns,
        2 => WarningGrid.Columns - 2,
        _ => base.NumLimit(pattern),
    };

    /// <summary>A spell: its sound, and the cast that ends in idle.</summary>
    private RigEntry Cast(int spell, string sound)
    {
        Sounds.Play(sound);
        return PlayThen($"{_cast}{spell}");
    }

    /// <summary>Spiders drop down warned columns together and climb back.</summary>
    protected override IEnumerator<Wait> CPlayPattern0()
    {
        yield return Cast(1, "boss_witch_attack");

        var spiders = new List<Spider>();
        for (var i = 0; i < _pattern0Num; i++)
        {
            spiders.Add(spiderPref.Instantiate(new Vector2(warningGrid.SetWarningVerticalLineValue(1), H + 1)));
        }

        for (var i = 0; i < _pattern0Num - 1; i++)
        {
            warningGrid.PlayWarningLine(1);
        }

        yield return WaitPlayGridWarningLine(1);
        spiders.ForEach(static spider => spider.Attack());
        yield return Wait.Seconds(SpellSeconds);
    }
}
