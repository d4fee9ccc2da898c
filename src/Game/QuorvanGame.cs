using Morvi;
using Morvi.Module.CommonScene;
using Quorvan.Scripts.BossMap.Boss;
using Quorvan.Scripts.Map;
using Quorvan.Scripts.StickerBook;
using Quorvan.Scripts.UpgradeShop;

namespace Quorvan.Scripts;

/// <summary>The game as a host sees it: register it, load its first scene, and step frames.</summary>
public static class QuorvanGame
{
    public const string FirstScene = ShellScenes.Logo;

    public static void Register()
    {
        FoundationTemplates.Register();
        ShellScenes.Register();
        ProgressScenes.Register();
        RunScene.Register();
        ShopScene.Register();
        StickerBookScene.Register();
        BossScene.Register();
        TempLoadingScene.Register();
    }
}
