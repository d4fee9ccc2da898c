namespace Quorvan.Scripts.BossMap.Boss.Desert;

/// <summary>A feather dart. Its flight, and the path of what hurts, are those of its animation.</summary>
public sealed class Feather : BossAtkBase
{
    public float featherTimeScale = 0.8f;

    private const string _feather = "feather";

    private Rig _featherSkelAnim = null!;

    protected override void OnCreate() => _featherSkelAnim = Node.Get<Rig>();

    protected override void OnStart()
    {
        var flight = _featherSkelAnim.Play(_feather);
        flight.TimeScale = featherTimeScale;
        flight.Completed += DeActiveAtk;
    }
}
