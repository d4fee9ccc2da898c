using System.Reflection;

namespace Morvi.Module.Native;

/// <summary>Joins the game to a native plugin: classes are found by name, and messages come back by name.</summary>
public static class JavaBridge
{
    private const BindingFlags Receivers = BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<string, IJavaObject> Classes = [];
    private static readonly List<Message> Mailbox = [];

    static JavaBridge()
    {
        Statics.OnReset(() =>
        {
            Classes.Clear();
            Mailbox.Clear();
        });
    }

    public static void DefineClass(string name, IJavaObject staticMembers) => Classes[name] = staticMembers;

    /// <summary>The object that a static member of a class gives, or null when the plugin is absent.</summary>
    public static IJavaObject? CallStatic(string className, string member)
    {
        return Classes.GetValueOrDefault(className)?.Call(member) as IJavaObject;
    }

    /// <summary>Has a method of the named object called at its next update, never inside this call.</summary>
    public static void SendMessage(string objectName, string method, string? argument = null)
    {
        Mailbox.Add(new Message(objectName, method, argument));
    }

    /// <summary>Hands a component the messages sent to the name of its node, in their order.</summary>
    internal static void Deliver(Component receiver)
    {
        for (var i = 0; i < Mailbox.Count;)
        {
            var message = Mailbox[i];
            if (message.ObjectName == receiver.Node.Name)
            {
                Mailbox.RemoveAt(i);
                Dispatch(receiver, message);
            }
            else
            {
                i++;
            }
        }
    }

    private static void Dispatch(Component receiver, Message message)
    {
        if (receiver.GetType().GetMethod(message.Method, Receivers) is not { } method)
        {
            Log.Error($"{message.ObjectName} has no receiver for the message {message.Method}.");
            return;
        }

        object[] arguments = method.GetParameters().Length == 0 ? [] : [message.Argument ?? ""];
        method.Invoke(receiver, BindingFlags.DoNotWrapExceptions, binder: null, arguments, culture: null);
    }

    private sealed record Message(string ObjectName, string Method, string? Argument);
}
