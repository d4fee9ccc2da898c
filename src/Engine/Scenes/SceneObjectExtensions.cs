using System.Diagnostics.CodeAnalysis;

namespace Morvi.Engine;

/// <summary>Questions that may also be asked of a missing reference.</summary>
public static class SceneObjectExtensions
{
    /// <summary>True when the reference is set and what it names has not been destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this SceneObject? target) => target is { IsDestroyed: false };
}
