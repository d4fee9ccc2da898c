using System.Globalization;
using Morvi.Module.Core;

namespace Common;

/// <summary>Names and sends the analytics events, and times the content being played. Silent until started.</summary>
public sealed class FirebaseManager : PersistentSingleton<FirebaseManager>
{
    private const string PlayTimePrefix = "contents_playtime_";

    private string _contentName = "";
    private long _startTime;
    private AnalyticsClient? _app;
    private bool _available;
    private bool _sendPlayTime;

    // While a pause runs, its start; afterwards, its length. Only the latest pause counts.
    private long _pauseTime;
    private bool _pause;

    /// <summary>How a timed content ended.</summary>
    public enum EPlayState
    {
        Win,
        Lose,
        Quit,
    }

    private static long Now => Time.Date.ToUnixTimeSeconds();

    /// <summary>Starts the client's check. Events that come before it has ended are lost.</summary>
    public void Init()
    {
        Background.Track(Task.Run(() =>
        {
            var status = AnalyticsClient.CheckDependencies();
            Background.Post(() => OnDependenciesChecked(status));
        }));
    }

    public void SessionCheckTimeStart(string contentName)
    {
        if (_available)
        {
            SessionNoneCheckTimeStart(contentName);
            _sendPlayTime = true;
            _startTime = Now;
        }
    }

    public void SessionNoneCheckTimeStart(string contentName)
    {
        if (_available)
        {
            _contentName = contentName;
            Send("session_start_" + contentName);
        }
    }

    public void ContentsClick(string contentName)
    {
        if (_available)
        {
            NoneTimeContentsClick(contentName);
            _contentName = contentName;
            _startTime = Now;
        }
    }

    public void NoneTimeContentsClick(string contentName)
    {
        Send("contents_click_all");
        Send("contents_click_" + contentName);
    }

    /// <summary>Reports the time since the timed start, once. An empty name stands for the latest start's.</summary>
    public void ContentsPlaytime(EPlayState state, string contentName = "")
    {
        if (!_available || !_sendPlayTime)
        {
            return;
        }

        _sendPlayTime = false;
        var now = Now;
        var paused = _pause ? now - _pauseTime : _pauseTime;

        // What a running pause has lasted so far is now accounted for, and its rest is counted from here.
        _pauseTime = _pause ? now : 0;
        if (!string.IsNullOrEmpty(contentName))
        {
            _contentName = contentName;
        }

        var playTime = now - _startTime - paused;
        SendPlayTime(PlayTimePrefix + _contentName + "_" + state, playTime);
        SendPlayTime("contents_playtime_all", playTime);
    }

    public void ContentsPlaytime() => SendPlayTime(PlayTimePrefix + _contentName, Now - _startTime);

    public void StartPauseTime()
    {
        _pause = true;
        _pauseTime = Now;
    }

    public void UpdatePauseTime()
    {
        if (_pause)
        {
            _pause = false;
            _pauseTime = Now - _pauseTime;
        }
    }

    public void ShopBuyEvent(string heroName, int num)
    {
        Send(string.Format(CultureInfo.InvariantCulture, "coin_use_{0}_{1}", heroName, num));
    }

    public void SkillEvent(string contentName) => Send("skill_use_" + contentName);

    public void GameEntry(string name) => Send("game_entry_" + name);

    private void OnDependenciesChecked(AnalyticsClient.Status status)
    {
        if (status != AnalyticsClient.Status.Available)
        {
            Log.Error($"Could not resolve all Firebase dependencies: {status}");
            return;
        }

        _app = new AnalyticsClient();
        _available = true;
    }

    private void SendPlayTime(string name, long seconds)
    {
        Send(name, ("play_time", seconds), (AnalyticsClient.ValueParameter, seconds));
    }

    private void Send(string name, params (string, long)[] parameters)
    {
        if (_available)
        {
            Log.Info(name);
            _app?.LogEvent(name, parameters);
        }
    }
}
