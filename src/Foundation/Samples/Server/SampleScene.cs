using Morvi.Samples;

namespace Morvi.Module.Server;

/// <summary>Makes the start-up call with the client's log switched on.</summary>
public sealed class SampleScene : Component
{
    public Image? downloadImage;
    public int reqCount;

    private static ServerManager Client => ServerManager.Instance;

    public static void Build(Node scene)
    {
        var canvas = scene.AddSampleCanvas("Server client");
        canvas.Node.Add(new SampleScene { downloadImage = canvas.AddImage("Picture", "server/promos/banner_frog") });
    }

    /// <summary>Pages through the list of apps to its end, or to the first page that does not come.</summary>
    public IEnumerator<Wait> CMoreAppAutoLastKeyRequestTest(int appCount)
    {
        var lastKey = "0";
        while (lastKey != "")
        {
            var isAnswered = false;
            Client.MoreAppRequest(appCount, lastKey, reply =>
            {
                // A failed request answers the cached page, whose key would lead round in a circle.
                var nextKey = reply?.data?.last_key ?? "";
                (lastKey, isAnswered) = (nextKey == lastKey ? "" : nextKey, true);
            });
            reqCount++;
            yield return Wait.Until(() => isAnswered);
        }

        Log.Info($"request count : {reqCount}");
    }

    protected override void OnStart()
    {
        Client.ShowLog = true;
        Client.InitRequest(static reply => Log.Info(reply == null ? "init response == null" : reply.success));
    }
}
