namespace Quorvan.Scripts.BossMap.Boss;

/// <summary>Something that a boss sends at the hero. The boss knows of it while it is out, and can clear it.</summary>
public abstract class BossAtkBase : GameComponent
{
    /// <summary>Hiding it destroys it. Without this it is kept for the next attack.</summary>
    public bool endDestroy = true;

    /// <summary>It moves by itself.</summary>
    protected bool bAtk;

    protected Vector2 moveDir;
    protected float moveSpeed;

    protected static BossBase bossBase => Game.bossManager.currBossBase;

    public void SettingMovingAtk(Vector2 dir, float speed) => (moveDir, moveSpeed) = (dir, speed);

    public void StartAtk() => bAtk = true;

    /// <summary>Hides it and kills its node's tweens, among them any <c>new Sequence(Node)</c>.</summary>
    public virtual void DeActiveAtk()
    {
        Node.KillTweens();
        Node.Active = false;
    }

    protected static void ChangeSkinToAngry(Rig? skeletonAnimation)
    {
        if (bossBase.isAngry)
        {
            skeletonAnimation?.Skin = BossBase._angrySkin;
        }
    }

    /// <summary>It enlists at once, so that an interrupt in its very first frame finds it.</summary>
    protected override void OnEnable()
    {
        Node.Tag = Tags.BossAtk;
        bossBase.bossAtkBaseList.Add(this);
    }

    protected override void OnUpdate()
    {
        if (bAtk)
        {
            Node.Position += moveDir * Time.Delta * moveSpeed;
        }
    }

    protected override void OnDisable()
    {
        bossBase.bossAtkBaseList.Remove(this);
        if (endDestroy)
        {
            Node.Destroy();
        }
    }
}
