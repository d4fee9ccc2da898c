using Morvi;
using Quorvan.Scripts.Map;

namespace Quorvan.Scripts;

/// <summary>The game as a host sees it: register it, load its first scene, and step frames.</summary>
public static class QuorvanGame
{
    public const string FirstScene = "1.Logo";

    public static void Register()
    {
        FoundationTemplates.Register();
        RunScene.Register();
    }
}
