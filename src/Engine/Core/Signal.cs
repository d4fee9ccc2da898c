namespace Morvi.Engine;

/// <summary>A list of listeners that, unlike an event, anyone may raise or clear.</summary>
public sealed class Signal
{
    private Action? _listeners;

    public void Add(Action listener) => _listeners += listener;

    public void Remove(Action listener) => _listeners -= listener;

    public void Clear() => _listeners = null;

    public void Raise() => _listeners?.Invoke();
}
