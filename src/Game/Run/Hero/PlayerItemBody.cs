/*
 * Collects the items that the hero touches and starts what they do. OnTriggerEnter sorts them:
 * jellies go to Eat for points and particles, the others to Use, which calls on the body, the
 * magnet or the hearts. The magnet is a routine of its own that switches the shared circle on and
 * off, while SetItemBodyReact governs the reach itself.
 */
using Quorvan.Scripts.Item;
using static Quorvan.Scripts.Item.ItemBase;

namespace Quorvan.Scripts.Map;

/// <summary>The running hero's reach: it turns each item that it touches into its effect.</summary>
public sealed class PlayerItemBody : GameComponent
{
    public required PlayerBody playerBody;
    public required CircleCollider magnetCollider;
    public required Rig heartSkelAnim;
    public required Rig magnetSkelAnim;

    /// <summary>For each hero, the effects of a small, a middle and a big jelly.</summary>
    public required Template<Particles>[] jellyParticles;

    private const string _heart = "heart";
    private const string _magnet = "magnet";
    private const float _magnetDuration = 4;

    private Routine? _magnetCor;

    /// <summary>
    /// The magnet's circle is on another body and is not affected; OffMagnet ends that.
    /// </summary>
    public void SetItemBodyReact(bool react) => Node.Get<Body>().Simulated = Node.Get<BoxCollider>().Enabled = react;

    public void Magnet()
    {
        // A second magnet starts its 4 seconds afresh instead of being cut off by the first one's
        // timer.
        _magnetCor?.Stop();
        _magnetCor = StartRoutine(CMagnet());
    }

    public void OffMagnet()
    {
        // CMagnet calls this as its last step too, so the routine may be stopping itself here;
        // nothing may be added after that call.
        _magnetCor?.Stop();
        magnetSkelAnim.Clear();
        magnetCollider.Enabled = false;
    }

    /// <summary>
    /// Three effects per hero in a row: a middle jelly, size 1, for hero 2 is at 1 + 3 * 2 = 7. A
    /// size above 2 would pick the next hero's effect.
    /// </summary>
    public void PlayJellyParticle(Node item, int size) =>
        jellyParticles[size + 3 * (int)Game.heroKind].Instantiate(item);

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.Is(Tags.Item) || other.Node.Find<ItemBase>() is not { } item)
        {
            return;
        }

        switch (item.myItemType)
        {
            case EItemType.JellySmall:
                Eat(item, points: 1, "run_get_jelly_01", size: 0);
                break;
            case EItemType.JellyMiddle:
                Eat(item, points: 3, "run_get_jelly_02", size: 1);
                break;
            case EItemType.JellyBig:
                Eat(item, points: 8, "run_get_jelly_03", size: 2);
                break;
            // The jellies are caught above, so this takes the remaining kinds except Power, which
            // has no effect on touch.
            case not EItemType.Power:
                Sounds.Play("run_get_item");
                Use(item.myItemType);
                break;
        }
    }

    private void Eat(ItemBase jelly, int points, string sound, int size)
    {
        Game.IncreaseJellyPoint(points);
        Sounds.Play(sound);
        PlayJellyParticle(jelly.Node, size);
    }

    private void Use(EItemType item)
    {
        switch (item)
        {
            case EItemType.Magnet:
                Magnet();
                break;
            case EItemType.Giants:
                playerBody.GrowToBig();
                break;
            case EItemType.Bike:
                // Has to come first: it resumes the normal speed and would otherwise undo the
                // bike's. It also stops the skill's routine, which would later set the hero
                // running in the middle of the ride.
                playerBody.ImmediatelyOffSkillAttack();
                playerBody.SetPlayerAnimState(PlayerBody.EPlayerAnimState.Bike);
                break;
            case EItemType.Skill:
                // First for the same reason: it sets the state to Run and resets the speed, which
                // would cancel a skill already begun.
                playerBody.ImmediatelyOffBikeTransform();
                playerBody.SetPlayerAnimState(PlayerBody.EPlayerAnimState.Skill);
                break;
            case EItemType.Hearts:
                Sounds.Play("run_item_heart");
                heartSkelAnim.Play(_heart, fade: 0);
                Game.IncreaseHp();
                break;
        }
    }

    private IEnumerator<Wait> CMagnet()
    {
        Sounds.Play("run_item_margnet");
        magnetSkelAnim.Play(_magnet, loop: true);
        magnetCollider.Enabled = true;
        yield return Wait.Seconds(_magnetDuration);
        OffMagnet();
    }
}
