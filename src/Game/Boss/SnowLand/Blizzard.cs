namespace Quorvan.Scripts.BossMap.Boss.SnowLand;

/// <summary>A blizzard blown from a screen edge. It hurts from when it is full until it has blown over.</summary>
public sealed class Blizzard : BossAtkBase
{
    public required Rig blizzardSkelAnim;
    public required PolygonCollider blizzardCol2D;

    private const string _blizzard = "blizzard";

    public void PlayBlizzard(Action endCallback) => StartRoutine(CInitBlizzard(endCallback));

    private IEnumerator<Wait> CInitBlizzard(Action endCallback)
    {
        var blowing = blizzardSkelAnim.Play(_blizzard);
        yield return blizzardSkelAnim.WaitForEvent("collider");
        blizzardCol2D.Enabled = true;
        yield return blowing;
        blizzardCol2D.Enabled = false;
        endCallback();
        DeActiveAtk();
    }
}
