namespace Quorvan.Scripts.BossMap.Boss.City;

/// <summary>Pops up, flies along its row, and bursts on the hero or at the row's end.</summary>
public sealed class Bomb : BossAtkBase
{
    /// <summary>It bursts once it is this far left.</summary>
    public float boomXPos = -200;

    public required Rig bombSkelAnim;

    private bool _isDestroy;

    public void SettingBomb(float boomXValue) => PopUp(boomXValue).AppendCallback(StartAtk);

    /// <summary>Harmless, it flies as far as the first x and waits there to be started.</summary>
    public Sequence TutorialBomb(float boomTutoXValue, float boomXValue)
    {
        Node.Get<Body>().Simulated = false;
        return PopUp(boomXValue).Append(Node.MoveX(boomTutoXValue, 1).Linear());
    }

    public void Boom()
    {
        _isDestroy = true;
        Sounds.Play("boss_robot_rocket_bomb");
        Node.Get<Body>().Simulated = false;
        bombSkelAnim.Play("boom").Completed += DeActiveAtk;
    }

    protected override void OnUpdate()
    {
        if (_isDestroy)
        {
            return;
        }

        if (Node.X <= boomXPos)
        {
            Boom();
        }
        else
        {
            base.OnUpdate();
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Is(Tags.Player))
        {
            Boom();
        }
    }

    private Sequence PopUp(float boomXValue)
    {
        Sounds.Play("boss_robot_rocket");
        boomXPos = boomXValue;
        bombSkelAnim.Play("idle", loop: true);
        return new Sequence(Node).Append(Node.ScaleTo(1.1f, 0.2f)).Append(Node.ScaleTo(1, 0.1f)).AppendInterval(0.5f);
    }
}
