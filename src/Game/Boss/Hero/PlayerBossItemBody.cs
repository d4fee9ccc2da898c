using Quorvan.Scripts.Item;

namespace Quorvan.Scripts.BossMap;

/// <summary>The flying hero's reach for items, which is more generous than the area that can be hit.</summary>
public sealed class PlayerBossItemBody : Component
{
    public PlayerBossController playerBossController = null!;

    public void SetItemBodyReact(bool react) => Node.Get<Body>().Simulated = Node.Get<BoxCollider>().Enabled = react;

    protected override void OnTriggerEnter(Collider other)
    {
        switch (other.Node.Find<ItemBase>()?.myItemType)
        {
            case ItemBase.EItemType.Hearts:
                playerBossController.GetHeart();
                break;
            case ItemBase.EItemType.Skill:
                playerBossController.HeroSkillEvent();
                break;
            case ItemBase.EItemType.Power:
                playerBossController.GetPowerUp();
                break;
        }
    }
}
