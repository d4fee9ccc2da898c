/*
 * Creates one AndroidManager and hands it out in two roles, as the bridge for requests and as the
 * source of the intro event. Either property calls Init when its field is not usable, and Init
 * sets both fields together. A reset through Statics clears them and the ids.
 */
using System.Diagnostics.CodeAnalysis;

namespace Morvi.Module.Native;

/// <summary>The way to the native plugin, which is started on first use.</summary>
public static class NativeManager
{
    public static string APP_ID = "";
    /// <summary>
    /// The ad ids are read at each ad request, so they should be set before the plugin reports that
    /// it is ready.
    /// </summary>
    public static string BANNER_ID = "";
    public static string INTERSTITIAL_ID = "";

    private static NativeEvent? _nativeEvent;
    private static INativeMessageBridge? _nativeBridge;

    static NativeManager()
    {
        Statics.OnReset(() =>
        {
            APP_ID = BANNER_ID = INTERSTITIAL_ID = "";
            (_nativeEvent, _nativeBridge) = (null, null);
        });
    }

    public static INativeMessageBridge NativeBridge
    {
        get
        {
            if (_nativeBridge == null)
            {
                Init();
            }

            return _nativeBridge;
        }
    }

    public static NativeEvent NativeEvent
    {
        get
        {
            if (!_nativeEvent.Exists())
            {
                Init();
            }

            return _nativeEvent;
        }
    }

    /// <summary>
    /// The attribute tells the compiler that both fields are set after this call, so the getters
    /// can return them as non-null.
    /// </summary>
    [MemberNotNull(nameof(_nativeBridge), nameof(_nativeEvent))]
    public static void Init()
    {
        // The node bears this name because JavaBridge delivers a message only to the node it is
        // addressed to.
        var node = new Node(AndroidManager.ObjectName);
        Scenes.Keep(node);
        var manager = node.Add<AndroidManager>();
        _nativeBridge = manager;
        _nativeEvent = manager;
    }
}
