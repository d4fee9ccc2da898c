using Morvi.Samples;
using Quorvan.Desktop;
using Quorvan.Scripts;
using Quorvan.Scripts.Map;

namespace Quorvan.Tests;

/// <summary>The scenes in which developers try the modules and the live tables, which no player meets.</summary>
public sealed class DevelopersScenesTests : GameTest
{
    public static TheoryData<string> Names => [.. SampleScenes.Names, TempLoadingScene.Name];

    [Theory]
    [MemberData(nameof(Names))]
    public void EachOpensAndRunsWithoutAnError(string scene)
    {
        Host.IsDebugBuild = true;
        using var services = new DesktopServices();
        QuorvanGame.Register();

        Scenes.Load(scene);
        Host.Step();
        Assert.Equal(scene, Scenes.ActiveName);
        Host.Run(3);
    }
}
