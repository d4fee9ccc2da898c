namespace Quorvan.Scripts.Map;

/// <summary>The world's boss, waiting off the run's screen for its moment.</summary>
public abstract class VisitingBoss : GameComponent
{
    protected const string _laugh = "laugh";

    protected Rig _bossSkelAnim = null!;

    protected static string BossSound(string name) => $"run_{Game.currMapKindStr}_boss_{name}";

    protected void Dress(string animation)
    {
        _bossSkelAnim = Node.Add(new Rig(GameArt.BossOf(Game.currMapKind)) { Order = Order.VisitingBoss });
        UISetter.InitializeSkeletonAnimation(_bossSkelAnim, "normal");
        _bossSkelAnim.Play(animation, loop: true);
    }
}
