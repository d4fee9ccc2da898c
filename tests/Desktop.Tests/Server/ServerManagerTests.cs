/*
 * Drives ServerManager against the scripted server and checks the forms it posts, its fallback to
 * a saved reply, its tolerance for loosely typed JSON and its clock. Tests set an answer, call
 * Init or another request through AnswerTo, which steps the host until one answer arrives, and
 * then look at the client's state and the cache file. Many call Init twice: the first call fills
 * the cache, the second meets the trouble.
 */
using Common;
using Morvi.Module.Core;
using Morvi.Module.Server;

namespace Quorvan.Tests.Server;

public sealed class ServerManagerTests : ScriptedServerTest
{
    private const string CacheFile = "server_data_init.json";
    private const string GoodReply = """{"success": "true", "data": {"time": 5000, "service_url": "fresh"}}""";

    private static ServerManager Client => ServerManager.Instance;

    [Fact]
    public void EveryCallPostsItsFormToItsPath()
    {
        (Host.Language, Client.VersionCode) = ("ChineseSimplified", 7);
        // An empty object counts as a good reply, as the last assertion shows by finding no local
        // data in use.
        AnswerWith("{}");
        Init();
        Host.AnswerTo<MoreAppResponse?>(answer => Client.MoreAppRequest(20, answer));
        Host.AnswerTo<ReviewResponse?>(answer => Client.ReviewRequest(5, "a&b=é", answer));
        Host.AnswerTo<LogResponse?>(answer => Client.LogShowRequest(0, 1, 1, 0, "", answer));
        Host.AnswerTo<LogResponse?>(answer => Client.LogClickRequest(1, 0, 0, 0, "youtube", answer));
        Host.AnswerTo<LogResponse?>(answer => Client.LogEventRequest("picnic", "show", answer));

        var app = $"package_name=com.morvi.quorvan&os=android&language=chinesesimplified"
            + $"&version={AppInfo.Version}&code=7";
        const string log = "package=com.morvi.quorvan&os=android&country=chinesesimplified";
        // The order is that of the calls above, since Requests keeps arrival order. Form values
        // are percent-encoded as UTF-8, so a&b=é becomes a%26b%3D%C3%A9 and cannot break the form
        // apart.
        string[] expected =
        [
            $"/rpc/mobile/lumaro/main/init/v2/ {app}",
            $"/rpc/mobile/lumaro/main/more_app/v2/ {app}&count=20&last_key=0",
            $"/rpc/mobile/lumaro/main/review {app}&rate_count=5&text=a%26b%3D%C3%A9",
            $"/rpc/mobile/advertise/show {log}&home=0&list=1&banner=1&popup=0&popup_package=",
            $"/rpc/mobile/advertise/click {log}&home=1&list=0&banner=0&popup=0&click_package=youtube",
            $"/rpc/mobile/advertise/event {log}&event_name=picnic&type=show",
        ];
        Assert.Equal(expected, Requests);
        Assert.False(Client.isUseLocalData);
    }

    /// <summary>
    /// Covers error statuses, a page that is not JSON, a JSON null, a number where a list belongs,
    /// and a valid reply that comes too late. The first case carries well-formed data, so its
    /// status alone must rule it out.
    /// </summary>
    [Theory]
    [InlineData(500, """{"success": "true", "data": {"service_url": "of an error"}}""", 0)]
    [InlineData(404, "", 0)]
    [InlineData(200, "<html>Log in to this network</html>", 0)]
    [InlineData(200, "null", 0)]
    [InlineData(200, """{"data": {"apps": 3}}""", 0)]
    [InlineData(200, "{}", 20)]
    public void AFailedCallIsAnsweredFromTheLastGoodReply(int status, string body, int afterSeconds)
    {
        AnswerWith(GoodReply);
        Init();
        AnswerWith(body, status, afterSeconds);

        Assert.Equal("fresh", Init()?.data?.service_url);
        Assert.True(Client.isUseLocalData);
        // The failed reply must not overwrite the cache, or the next failure would have nothing
        // good to fall back on.
        Assert.Equal(GoodReply, DataFolder.ReadText(CacheFile));
        ExpectError("<color=red>Error :</color> ");
    }

    /// <summary>
    /// The refusal is recognised by its body, so it counts the same under 404 and 200. Unlike other
    /// failures it must not be covered by the cache that the first Init filled.
    /// </summary>
    [Theory]
    [InlineData(404)]
    [InlineData(200)]
    public void AnAppThatTheServerDoesNotKnowGetsNoReplyDespiteItsCache(int status)
    {
        AnswerWith(GoodReply);
        Init();
        AnswerWith("""{"success": "false", "data": "Sorry, request app is not found."}""", status);

        Assert.Null(Init());
        Assert.Null(Client.initResponse);
        Assert.False(Client.isUseLocalData);
        ExpectError("Error");
    }

    /// <summary>
    /// Korean has its own seed, while Thai falls back to the English one. The last case saves JSON
    /// that is cut off in the middle, which has to be treated like a missing file.
    /// </summary>
    [Theory]
    [InlineData("Korean", null, "korean")]
    [InlineData("Thai", null, "english")]
    [InlineData("English", """{"success": "tr""", "english")]
    public void AMissingOrUnreadableCacheIsSeeded(string language, string? cache, string seed)
    {
        Host.Language = language;
        if (cache != null)
        {
            DataFolder.WriteText(CacheFile, cache);
        }

        AnswerWith("", 503);
        Assert.Equal("true", Init()?.success);
        // The list of apps needs an answer too when the server fails, although no earlier call has
        // saved one.
        Assert.Equal("true", Host.AnswerTo<MoreAppResponse?>(answer => Client.MoreAppRequest(20, answer))?.success);
        var shipped = Content.ReadTextOrNull($"server/seeds/server_data_init_{seed}.json");
        Assert.Equal(shipped, DataFolder.ReadText(CacheFile));
        ExpectError("503");
    }

    [Fact]
    public void ALooselyTypedReplyIsReadAndSetsTheClock()
    {
        // Each value has a type other than the expected one: a boolean and a number for strings, a
        // string for a number, null for a list, and a null entry inside a list, which is dropped.
        AnswerWith("""{"success": true, "data": {"time": "5000", "popup": null, "apps": [null, {"tbl_key": 4}]}}""");
        var reply = Init();
        var before = Client.CurrentTimeMS;
        Host.Run(2);

        Assert.Equal("true", reply?.success);
        Assert.Empty(reply!.data!.popup);
        Assert.Equal("4", Assert.Single(reply.data.apps).tbl_key);
        // The clock starts at the server's 5000 ms, with up to 100 ms allowed for the frames
        // around the answer. Two seconds of game time must then add 2000 ms, give or take 2.
        Assert.InRange(before, 5000, 5100);
        Assert.InRange(Client.CurrentTimeMS - before, 1998, 2002);
    }

    [Theory]
    [InlineData("""{"use_admob": {"banner": 1}}""", true)]
    [InlineData("""{"use_admob": {"banner": 2}}""", false)]
    [InlineData("{}", false)]
    public void TheBannerIsInUseOnlyWhenTheServerSaysOne(string init, bool isUsed)
    {
        AnswerWith($$$"""{"data": {"init": {{{init}}} }}""");
        Init();

        Assert.Equal(isUsed, AdmobController.UseAdmobBanner());
    }

    private InitResponse? Init() => Host.AnswerTo<InitResponse?>(Client.InitRequest);
}
