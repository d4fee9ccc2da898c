namespace Morvi.Engine;

/// <summary>Something with an end that a routine can wait for.</summary>
public interface IWaitable
{
    bool IsDone { get; }
}
