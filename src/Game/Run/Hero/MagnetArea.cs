using Quorvan.Scripts.Item;

namespace Quorvan.Scripts.Map;

/// <summary>The circle in which the magnet catches hold of items.</summary>
public sealed class MagnetArea : Component
{
    public required CircleCollider magnetCollider;

    protected override void OnTriggerEnter(Collider other)
    {
        if (magnetCollider.IsLive && other.Is(Tags.Item))
        {
            other.Node.Find<ItemBase>()?.OnDragging(magnetCollider.Node);
        }
    }
}
