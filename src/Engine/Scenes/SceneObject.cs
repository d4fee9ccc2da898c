namespace Morvi.Engine;

/// <summary>What nodes and components share: they can be destroyed, while references to them remain.</summary>
public abstract class SceneObject
{
    private protected SceneObject()
    {
    }

    public bool IsDestroyed { get; private protected set; }

    /// <summary>Destruction has been asked for, or is over.</summary>
    public bool IsDoomed { get; private protected set; }

    /// <summary>Destroys this at the end of the frame.</summary>
    public void Destroy()
    {
        if (!IsDoomed)
        {
            IsDoomed = true;
            Lifecycle.Doom(this);
        }
    }

    /// <summary>Destroys this after some game seconds.</summary>
    public void Destroy(float seconds) => Lifecycle.Doom(this, Time.Now + seconds);

    internal abstract void DestroyNow();
}
