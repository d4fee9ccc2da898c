/*
 * Install registers desktop objects under the plugin's class names in JavaBridge. A ClassOf stands
 * for each class and answers only getInstance, always with the same object; PluginUtil and
 * PluginAds then take the calls and send their messages back through Tell.
 */
using Morvi.Module.Native;
using Quorvan.Desktop.Server;

namespace Quorvan.Desktop.Plugin;

/// <summary>Stands in for the maker's native plugin, behind the same class names, methods and messages.</summary>
internal static class DesktopPlugin
{
    public static void Install(BuiltInServer server)
    {
        JavaBridge.DefineClass(AndroidManager.UtilClass, new ClassOf(new PluginUtil(server)));
        JavaBridge.DefineClass(AndroidManager.AdmobClass, new ClassOf(new PluginAds()));
    }

    public static void Tell(string message, string? argument = null)
    {
        JavaBridge.SendMessage(AndroidManager.ObjectName, message, argument);
    }

    private sealed class ClassOf(IJavaObject instance) : IJavaObject
    {
        public object? Call(string member, params object?[] arguments)
        {
            return member == "getInstance" ? instance : throw new MissingMethodException(member);
        }
    }
}
