namespace Morvi.Module.Core;

/// <summary>The base of a manager: the first one to be created is the only one.</summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>
{
    static Singleton() => Statics.OnReset(() => Instance = null);

    public static T? Instance { get; protected set; }

    /// <summary>
    /// Whether there is a live manager. Unlike asking a persistent one for itself, this never makes one.
    /// </summary>
    public static bool Exist => Instance.Exists();

    public override int ExecutionOrder => -100;

    protected override void OnCreate()
    {
        if (Exist)
        {
            Destroy();
        }
        else
        {
            Instance = (T)this;
        }
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null;
        }
    }
}
