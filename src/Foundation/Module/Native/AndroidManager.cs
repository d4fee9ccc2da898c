/*
 * Passes the game's requests to the plugin and takes in its messages. Init runs when the component
 * is created and looks up the activity, the utility object and the ad object by class name; the
 * fields stay null for those that are not found. After that, each update collects the messages
 * sent to this node's name and calls the methods they name.
 */
using System.Runtime.CompilerServices;
using Morvi.Module.Core;

namespace Morvi.Module.Native;

/// <summary>Calls the native plugin by class and method name. Without the plugin, every call is skipped.</summary>
public sealed partial class AndroidManager : NativeEvent, INativeMessageBridge
{
    /// <summary>The name of the object to which the plugin sends its messages.</summary>
    public const string ObjectName = "AndroidManager";

    /// <summary>
    /// These names have to equal those given to JavaBridge.DefineClass, or CallStatic finds no
    /// class and returns null.
    /// </summary>
    public const string PlayerClass = "com.morvi.engine.Player";
    public const string UtilClass = "com.morvi.plugin.Util";
    public const string AdmobClass = "com.morvi.plugin.AdmobManager";

    private IJavaObject? _mainActivity;
    private IJavaObject? _utilInstance;

    public void MoreApp(string identifier) => _utilInstance?.Call("moreApp", identifier);

    public void ShowAppPage(string identifier) => _utilInstance?.Call("showAppPage", identifier);

    public void OpenWebView(string url) => UtilOrError()?.Call("openWebView", url);

    public void ShowYoutube(string url) => _utilInstance?.Call("showYoutube", url);

    public void OpenWebAppView(string url) => _utilInstance?.Call("openWebAppView", url);

    public void ShowIntroVideo() => UtilOrError()?.Call("showIntroVideo");

    public void SetLocalPush(string key, string title, string contents, float duration, float renewTime, bool isTest)
    {
        var json = new PushData(key, title, contents, duration, renewTime, isTest).SaveToJson();
        Log.Info("Json Data >> " + json);
        _utilInstance?.Call("setLocalPush", json);
    }

    public int GetVersionCode()
    {
        // A missing plugin, or a result that is not an int, gives version 0.
        var version = CallUtil("getVersion") as int? ?? 0;
        Log.Info("version : " + version);
        return version;
    }

    /// <summary>
    /// "AOS" is the answer when there is no plugin or its result is not a string.
    /// </summary>
    public string GetCountry() => CallUtil("getContury") as string ?? "AOS";

    public void ShowCompanyPage() => CallUtil("showCompanyPage");

    public void ShowAppPage() => CallUtil("showAppPage");

    public bool IsWifiConnected() => CallUtil("isWifiConnected") is true;

    public void OpenSetting() => CallUtil("openSetting");

    /// <summary>A message from the plugin.</summary>
    public void OnIntroVideoFinished() => introVideoEvent?.Invoke();

    protected override void OnCreate()
    {
        Log.Info("_____ AndroidManager Awake()");
        Init();
    }

    /// <summary>
    /// Messages wait in the mailbox until this update. A method that receives one must be public,
    /// declared in this class and not overloaded, since it is looked up by name alone, and it can
    /// take at most one string.
    /// </summary>
    protected override void OnUpdate() => JavaBridge.Deliver(this);

    private void Init()
    {
        Log.Info("_____ AndroidManager Init()");
        // The activity is fetched first because UtilInit and AdmobInit both hand it to the plugin.
        _mainActivity = JavaBridge.CallStatic(PlayerClass, "currentActivity");
        _utilInstance = JavaBridge.CallStatic(UtilClass, "getInstance");
        _admobManagerInstance = JavaBridge.CallStatic(AdmobClass, "getInstance");
        UtilInit();
        AdmobInit();
    }

    private void UtilInit()
    {
        if (_utilInstance != null)
        {
            Log.Info("UtilInit() Call native android-method Init");
            _utilInstance.Call("init", _mainActivity);
        }
    }

    /// <summary>
    /// The compiler fills in the caller, so the log shows both names: GetCountry logs "GetCountry()
    /// Call native android-method getContury".
    /// </summary>
    private object? CallUtil(string method, [CallerMemberName] string caller = "")
    {
        if (_utilInstance == null)
        {
            return null;
        }

        Log.Info($"{caller}() Call native android-method {method}");
        return _utilInstance.Call(method);
    }

    /// <summary>
    /// The error is only logged; the null goes back to the caller, whose null check then drops the
    /// request.
    /// </summary>
    private IJavaObject? UtilOrError()
    {
        if (_utilInstance == null)
        {
            Log.Error("_utilInstance is Null");
        }

        return _utilInstance;
    }
}
