/*
 * Runs the game's scenes against a loopback server that a test can steer while the game is
 * running. Serve records each call, lets Interfere answer it first, and otherwise wraps what
 * DataFor builds from Reply or Apps. Both are read anew for each request, so an edit takes effect
 * from the next call. Tests enter through Load or OpenHome and act through Tap, Confirm and
 * Dismiss, which run the host long enough for the result to show.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Text;
using System.Text.Json.Nodes;
using System.Web;
using Morvi.Module.CommonScene;
using Morvi.Module.Popup;
using Quorvan.Desktop;
using Quorvan.Desktop.Server;
using Quorvan.Scripts;

namespace Quorvan.Tests.Shell;

/// <summary>Runs the real game against a server whose replies, the development ones at first, a test edits.</summary>
public abstract class ShellTest : GameTest
{
    private readonly LoopbackServer _server;
    private readonly DesktopServices _services;

    protected ShellTest()
    {
        // The order matters: the services need this server's address, and ReadReply needs the
        // services.
        _server = new LoopbackServer(Serve);
        _services = new DesktopServices(_server.Address);
        (Reply, Apps) = (ReadReply("init"), ReadReply("more_app"));
        QuorvanGame.Register();
    }

    protected static PopupBase? Top => PopupManager.Instance.Top;

    /// <summary>
    /// Joins the texts of all labels in the top popup, and is empty when no popup is open.
    /// </summary>
    protected static string PopupText => string.Join('|', Top?.Node.FindAll<Label>().Select(label => label.Text) ?? []);

    /// <summary>The data of the start-up reply.</summary>
    protected JsonObject Reply { get; }

    /// <summary>
    /// Use this before a test sets init to null, since indexing it fails afterwards.
    /// </summary>
    protected JsonNode Settings => Reply["init"]!;

    /// <summary>The data of every page of apps.</summary>
    protected JsonObject Apps { get; }

    /// <summary>May answer a call in the server's place, given its path and form.</summary>
    protected Func<string, (int Status, string Body)?> Interfere { get; set; } = _ => null;

    /// <summary>
    /// Holds back each reply; read when a request is served, so a change does not shorten a wait
    /// that has begun.
    /// </summary>
    protected TimeSpan Delay { get; set; }

    /// <summary>
    /// Concurrent because requests may be served on other threads while the test counts them.
    /// </summary>
    protected ConcurrentQueue<string> Calls { get; } = [];

    public override void Dispose()
    {
        _server.Dispose();
        _services.Dispose();
        base.Dispose();
    }

    protected void Load(string scene)
    {
        Scenes.Load(scene);
        Host.Run(1);
    }

    /// <summary>Enters the home scene as the splash would, with a fresh reply and the texts.</summary>
    protected void OpenHome()
    {
        // With consent already given, the splash goes on to the home scene without the privacy
        // notice.
        Prefs.SetInt(PrivacyPolicyScene.Id, 1);
        Load(ShellScenes.Splash);
        Host.RunUntil(() => Scenes.ActiveName == ShellScenes.Home);
        Host.Run(1);
    }

    protected void Tap(SceneObject element)
    {
        // Tapping a covered or hidden element would silently hit something else, so that fails
        // here with the element's name.
        Assert.True(UIEvents.CanReach(element), $"{element} cannot be reached.");
        Host.Tap(element.ScreenPoint);
        Host.Run(1.1f);
    }

    protected void Confirm() => Tap(Assert.IsAssignableFrom<ConfirmPopup>(Top).confirmButton);

    protected void Dismiss() => Tap(Top!.exitButton);

    protected int CountCalls(string text) => Calls.Count(call => call.Contains(text, StringComparison.Ordinal));

    private JsonObject ReadReply(string kind)
    {
        var text = File.ReadAllText(Content.PathOf($"server/development/{kind}.json"));
        // Addresses in the development replies point to the services' own server, so what is
        // fetched from there does not show up in Calls.
        return JsonNode.Parse(text.Replace("{server}", _services.Server.Address))!.AsObject();
    }

    private async Task Serve(HttpListenerContext context)
    {
        using var reader = new StreamReader(context.Request.InputStream);
        // The question mark joins path and form into one text that DataFor can parse as a query
        // and CountCalls can search.
        var call = $"{context.Request.RawUrl}?{await reader.ReadToEndAsync()}";
        Calls.Enqueue(call);
        var (status, body) = Interfere(call) ?? (200, $$"""{"success": "true", "data": {{DataFor(call)}}}""");
        await Task.Delay(Delay);
        context.Response.StatusCode = status;
        await context.Response.OutputStream.WriteAsync(Encoding.UTF8.GetBytes(body));
    }

    private string DataFor(string call)
    {
        if (!call.Contains("/more_app/", StringComparison.Ordinal))
        {
            // Calls that merely report something get an empty JSON string as their data.
            return call.Contains("/init/", StringComparison.Ordinal) ? Reply.ToJsonString() : "\"\"";
        }

        // The client sends the last_key it was given, or 0 for the first page, and here it is the
        // index of the first app to return.
        var first = (int)JsonNode.Parse(HttpUtility.ParseQueryString(call)["last_key"]!)!;
        var end = first + MoreApp.MoreAppPage.REQUEST_APP_COUNT;
        var (all, page) = (Apps["apps"]!.AsArray(), Apps.DeepClone());
        // A JsonNode can have just one parent, so the apps are cloned before they go into the new
        // array.
        page["apps"] = new JsonArray([.. all.Take(first..end).Select(app => app!.DeepClone())]);
        // With 45 apps and pages of 20, the replies carry 20, 40 and then null, which tells the
        // client that the list is finished.
        page["last_key"] = end < all.Count ? end : null;
        return page.ToJsonString();
    }
}
