namespace Morvi.Module.Core;

/// <summary>A manager that is made when it is first asked for and outlives every scene.</summary>
public abstract class PersistentSingleton<T> : Singleton<T>
    where T : PersistentSingleton<T>, new()
{
    public static new T Instance
    {
        get
        {
            if (!Exist)
            {
                Singleton<T>.Instance = Scenes.Persistent.AddChild(typeof(T).Name).Add<T>();
            }

            return Singleton<T>.Instance!;
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Scenes.Keep(Node);
    }
}
