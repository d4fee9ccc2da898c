namespace Common;

/// <summary>
/// Setters that put up with a missing target, and presets for the small motions that recur everywhere.
/// </summary>
public static partial class UISetter
{
    public static void SetActive(Component? mb, bool active) => SetActive(mb.Exists() ? mb.Node : null, active);

    public static void SetActive(Node? obj, bool active) => obj?.Active = active;

    public static void SetSprite(SpriteRenderer? ren, Atlas atlas, string name) => ren?.Sprite = atlas[name];

    public static void SetSprite(Image? img, Atlas atlas, string name) => img?.Sprite = atlas[name];

    public static void SetSprite(Node? obj, Atlas atlas, string name)
    {
        if (obj?.Find<SpriteRenderer>() is { } renderer)
        {
            SetSprite(renderer, atlas, name);
        }
        else
        {
            SetSprite(obj?.Find<Image>(), atlas, name);
        }
    }

    /// <summary>Starts a rig afresh, in a skin.</summary>
    public static void InitializeSkeletonAnimation(Rig? skelAnim, string skinName)
    {
        skelAnim?.Skin = skinName;
        skelAnim?.ClearAll();
    }
}
