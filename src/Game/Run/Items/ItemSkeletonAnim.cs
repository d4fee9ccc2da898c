/*
 * Dresses the inherited rig in the given data and wakes its node, with rig and picture sharing one
 * sorting order.
 */
namespace Quorvan.Scripts.Item;

/// <summary>An item that is shown by a rig.</summary>
public sealed class ItemSkeletonAnim : ItemBase
{
    public void SetSkeletonAnimation(RigData data, string skinName, int sortingOrder)
    {
        itemSkelAnim.Data = data;
        // An empty name leaves the skin alone.
        if (skinName != "")
        {
            itemSkelAnim.Skin = skinName;
        }

        itemSkelAnim.Order = itemSr.Order = sortingOrder;
        itemSkelAnim.Node.Active = true;
    }
}
