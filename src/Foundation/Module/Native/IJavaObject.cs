namespace Morvi.Module.Native;

/// <summary>A class or an object on the plugin's side of the bridge, whose members are reached by name.</summary>
public interface IJavaObject
{
    /// <summary>Calls a method, or reads a field; the result is null when there is none.</summary>
    object? Call(string member, params object?[] arguments);
}
