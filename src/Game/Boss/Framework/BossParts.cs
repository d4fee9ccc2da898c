namespace Quorvan.Scripts.BossMap.Boss;

/// <summary>What the templates of the bosses and of their weapons are put together from.</summary>
public static class BossParts
{
    /// <summary>Makes the node a world's boss: its rig at the battle's scale, and its body.</summary>
    public static Rig AsBoss(this Node node, EMapKind world)
    {
        node.Scaled(BossBase.BattleScale).Tag = Tags.Boss;
        node.Add<Body>();
        var rig = node.Add(new Rig(GameArt.BossOf(world)) { Order = Order.Boss });
        rig.Play(BossBase._idle, loop: true);
        return rig;
    }

    /// <summary>Gives a boss the area that hurts and can be shot. It rides on a bone, and is in its units.</summary>
    public static T AddHitArea<T>(this Rig boss, string bone, T area)
        where T : Collider
    {
        var rider = boss.AddRider(bone);
        rider.Tag = Tags.Boss;
        return rider.Add(area);
    }

    /// <summary>Makes the node a weapon: a rig, and a body of its own that hurts within the area.</summary>
    public static Rig AsWeapon(this Node node, string rig, Collider area)
    {
        node.Add<Body>();
        node.Add(area);
        return node.Add(new Rig(rig) { Order = Order.BossAtk });
    }
}
