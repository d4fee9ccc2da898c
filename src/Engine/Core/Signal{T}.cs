namespace Morvi.Engine;

/// <summary>A <see cref="Signal"/> that hands its listeners a value.</summary>
public class Signal<T>
{
    private Action<T>? _listeners;

    public void Add(Action<T> listener) => _listeners += listener;

    public void Remove(Action<T> listener) => _listeners -= listener;

    public void Clear() => _listeners = null;

    public void Raise(T value) => _listeners?.Invoke(value);
}
