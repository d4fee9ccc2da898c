/*
 * Adds a CheckInternetConnect component to a fresh scene node and checks what it makes of the
 * probe's outcome. Probe counts the component's success callbacks in _successes, so each test sets
 * the scripted answer first and then compares that count with the number of popups.
 */
using Morvi;
using Morvi.Module.Popup;
using Morvi.Module.Server;

namespace Quorvan.Tests.Server;

public sealed class ConnectivityTests : ScriptedServerTest
{
    private const string DeadAddress = "http://127.0.0.1:1/";

    private int _successes;

    [Fact]
    public void AnAnswerLetsTheStartUpGoOnOnce()
    {
        AnswerWith("");
        Probe(Address);

        Assert.Equal((1, 1, 0), (Requests.Count, _successes, PopupManager.Instance.ActiveCount));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ADeadOrFailingAddressEndsInAPopupThatCanOnlyQuit(bool isDead)
    {
        // The 503 matters where isDead is false; the dead address never reaches the scripted
        // server. Escape must leave the popup open before Confirm quits.
        AnswerWith("", status: 503);
        Probe(isDead ? DeadAddress : Address);
        Host.Type(Key.Escape);
        Host.Run(1);
        Assert.Equal((0, 1, false), (_successes, PopupManager.Instance.ActiveCount, Host.HasQuit));

        Host.Tap(PopupManager.Instance.Top!.Node.FindNode("Confirm")!.ScreenPoint);
        Host.RunUntil(() => Host.HasQuit, 2);
    }

    private void Probe(string address)
    {
        FoundationTemplates.Register();
        ServerSettings.ProbeAddress = address;
        Scenes.Root.AddChild("Splash").Add<CheckInternetConnect>().onInternetConnectChecked.Add(() => _successes++);
        Host.Run(2);
    }
}
