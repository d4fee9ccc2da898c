/*
 * Checks the analytics events by reading back the journal file that the client writes, one JSON
 * object per line. Start initialises the manager and steps a frame so that its check can end;
 * Pause and Report wrap the pause calls and the closing play time event. The host runs at one
 * frame per second, which keeps measured times in whole seconds.
 */
using System.Text.Json.Nodes;
using Common;
using static Common.FirebaseManager;

namespace Quorvan.Tests.Analytics;

public sealed class FirebaseManagerTests : GameTest
{
    public FirebaseManagerTests() => Host.FramesPerSecond = 1;

    private static FirebaseManager Analytics => FirebaseManager.Instance;

    private static string Journal => DataFolder.ReadText(AnalyticsClient.FileName) ?? "";

    [Fact]
    public void EventsAreLostBeforeTheCheckEndsAndATimedStartIsReportedOnce()
    {
        Analytics.Init();
        // Sent before the first frame has ended the check, so it is missing from the expected
        // list.
        Analytics.GameEntry("splash");
        Host.Step();

        Analytics.SessionCheckTimeStart("city_easy_Run_a");
        Host.Run(30);
        // Reports a start but leaves the running timer alone, so the play time below is still 30.
        Analytics.SessionNoneCheckTimeStart("city_easy_Run_a_Lose");
        Analytics.ContentsPlaytime(EPlayState.Lose, "");
        // The first report used up the timed start, so this one adds nothing.
        Analytics.ContentsPlaytime(EPlayState.Quit, "");
        Analytics.ShopBuyEvent("Nilo", 300);

        string[] expected =
        [
            "session_start_city_easy_Run_a", "session_start_city_easy_Run_a_Lose",
            "contents_playtime_city_easy_Run_a_Lose_Lose 30 30", "contents_playtime_all 30 30", "coin_use_Nilo_300",
        ];
        Assert.Equal(expected, Sent());
    }

    [Fact]
    public void AReportSubtractsTheLatestPauseEvenWhileItRuns()
    {
        Start();
        Analytics.SessionCheckTimeStart("Reward");
        Pause(10, thenResume: true);
        Pause(5, thenResume: true);
        // Only the latest pause is taken off: 15 seconds passed, less 5, gives 10.
        Assert.Equal("contents_playtime_all 10 10", Report());

        Analytics.SessionCheckTimeStart("Reward");
        Host.Run(20);
        Pause(7, thenResume: false);
        // A pause that is still open counts up to now: 27 - 7 = 20.
        Assert.Equal("contents_playtime_all 20 20", Report());

        Analytics.SessionCheckTimeStart("Reward");
        Host.Run(3);
        // Ends the pause left open by the previous session. Only its 3 seconds within this session
        // are subtracted: 7 - 3 = 4.
        Analytics.UpdatePauseTime();
        Host.Run(4);
        Assert.Equal("contents_playtime_all 4 4", Report());
    }

    [Fact]
    public void AFullFileLosesItsOldestEvents()
    {
        Start();
        for (var price = 0; price < 1000; price++)
        {
            Analytics.ShopBuyEvent("Nilo", price);
        }

        // Trimming drops no more than it must, so the file stays within 100 bytes of its limit.
        Assert.InRange(Journal.Length, EventJournal.MaxBytes - 100, EventJournal.MaxBytes);
        Assert.Equal("coin_use_Nilo_999", Sent()[^1]);
    }

    private static List<string> Sent()
    {
        var events = Journal.Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(line => JsonNode.Parse(line)!);
        // A missing play_time or value prints as nothing, and Trim removes the spaces left behind.
        return [.. events.Select(sent => $"{sent["event"]} {sent["play_time"]} {sent["value"]}".Trim())];
    }

    private static string Report()
    {
        Analytics.ContentsPlaytime(EPlayState.Quit, "");
        return Sent()[^1];
    }

    private void Start()
    {
        Analytics.Init();
        Host.Step();
    }

    private void Pause(int seconds, bool thenResume)
    {
        Analytics.StartPauseTime();
        Host.Run(seconds);
        if (thenResume)
        {
            Analytics.UpdatePauseTime();
        }
    }
}
