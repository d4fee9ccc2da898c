namespace Quorvan.Scripts.Map;

/// <summary>The world's boss, waiting off the run's screen for its moment.</summary>
public abstract class VisitingBoss : GameComponent
{
    protected const string _laugh = "laugh";
    protected const string _move = "move";
    private const string Skin = "normal";

    protected Rig _bossSkelAnim = null!;

    /// <summary>What the boss shows in the run, without the pictures of its attacks.</summary>
    public static IEnumerable<Sprite> ArtOf(EMapKind world) =>
        Assets.Rig(GameArt.BossOf(world)).PicturesOf(Skin, _move, _laugh);

    protected static string BossSound(string name) => $"run_{Game.currMapKindStr}_boss_{name}";

    protected void Dress(string animation)
    {
        _bossSkelAnim = Node.Add(new Rig(GameArt.BossOf(Game.currMapKind)) { Order = Order.VisitingBoss });
        UISetter.InitializeSkeletonAnimation(_bossSkelAnim, Skin);
        _bossSkelAnim.Play(animation, loop: true);
    }
}
