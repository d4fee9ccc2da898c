namespace Quorvan.Scripts;

/// <summary>Puts pictures, rigs and heroes on the stage of the scenes between the games.</summary>
internal static class Staging
{
    extension(Node parent)
    {
        /// <summary>A rig, looping an animation if one is named.</summary>
        public Rig AddRig(string path, int order, Vector2 at = default, string? loop = null)
        {
            var rig = parent.AddChild(Path.GetFileName(path), at).Add(new Rig(path) { Order = order });
            if (loop != null)
            {
                rig.Play(loop, loop: true);
            }

            return rig;
        }

        /// <summary>A child with an empty node at each of the places.</summary>
        public Node AddPlaces(string name, IEnumerable<Vector2> places)
        {
            var group = parent.AddChild(name);
            foreach (var place in places)
            {
                group.AddChild("Place", place);
            }

            return group;
        }
    }

    /// <summary>Makes a rig this hero, in the costume that the hero wears.</summary>
    public static Rig Cast(this Rig rig, EHeroKind hero)
    {
        var game = GameManager.Instance;
        (rig.Data, rig.Skin) = (game.heroSkeletonDataAssets[(int)hero], game.GetHeroSkin(hero));
        return rig;
    }

    /// <summary>Switches a component's node off, until its moment comes.</summary>
    public static T Offstage<T>(this T component)
        where T : Component
    {
        component.Node.Active = false;
        return component;
    }

    /// <summary>Makes a picture clear, to be faded in.</summary>
    public static SpriteRenderer Unseen(this SpriteRenderer picture)
    {
        picture.Alpha = 0;
        return picture;
    }
}
