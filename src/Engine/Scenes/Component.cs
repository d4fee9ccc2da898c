namespace Morvi.Engine;

/// <summary>One behaviour of a node. The engine calls the <c>On…</c> methods; docs/architecture.md says when.</summary>
public abstract class Component : SceneObject
{
    private List<Routine>? _routines;
    private bool _enabled = true;
    private bool _isCreated;

    public Node Node { get; private set; } = null!;

    /// <summary>This component's own switch. Turning it off stops its callbacks but not its routines.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            if (Node != null)
            {
                Refresh();
            }
        }
    }

    /// <summary>The component is enabled and its node is live.</summary>
    public bool IsLive { get; private set; }

    /// <summary>Lower orders are created, enabled and updated first.</summary>
    public virtual int ExecutionOrder => 0;

    internal bool HasStarted { get; private set; }

    /// <summary>Whether <see cref="Lifecycle"/> has it on its list, which it leaves only between frames.</summary>
    internal bool IsListed { get; set; }

    /// <summary>Runs the steps to their first wait at once, and on from there frame by frame.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        var routine = new Routine(this, steps);
        if (!Node.IsLive || IsDestroyed)
        {
            Log.Warning($"{this}: a routine cannot start on a node that is not live");
            routine.Stop();
            return routine;
        }

        _routines ??= [];
        _routines.RemoveAll(static earlier => earlier.IsDone);
        _routines.Add(routine);
        Scheduler.Start(routine);
        return routine;
    }

    public void StopAllRoutines()
    {
        var stopping = _routines;
        _routines = null;
        stopping?.ForEach(static routine => routine.Stop());
    }

    public override string ToString() => $"{Node?.Path} ({GetType().Name})";

    /// <summary>Once, when the node is first live, even if this component is not enabled.</summary>
    protected virtual void OnCreate()
    {
    }

    protected virtual void OnEnable()
    {
    }

    /// <summary>Once, after whoever made the component has returned and before the first update.</summary>
    protected virtual void OnStart()
    {
    }

    protected virtual void OnUpdate()
    {
    }

    /// <summary>Every frame after the routines and tweens: for what follows their results, like rigs.</summary>
    protected virtual void OnAnimate()
    {
    }

    /// <summary>A collider of this node, or of this node's body, began to touch another one.</summary>
    protected virtual void OnTriggerEnter(Collider other)
    {
    }

    /// <summary>The contact is over: the two parted, or one was switched off or destroyed.</summary>
    protected virtual void OnTriggerExit(Collider other)
    {
    }

    protected virtual void OnDisable()
    {
    }

    /// <summary>Once, and only if <see cref="OnCreate"/> ran.</summary>
    protected virtual void OnDestroy()
    {
    }

    protected internal virtual void OnAppPause(bool paused)
    {
    }

    protected internal virtual void OnAppFocus(bool focused)
    {
    }

    protected internal virtual void OnAppQuit()
    {
    }

    internal void AttachTo(Node node)
    {
        Node = node;
        Refresh();
    }

    /// <summary>
    /// Makes the calls that are due after a change to this component's switch or its node's liveness.
    /// </summary>
    internal void Refresh()
    {
        if (!Node.IsLive)
        {
            StopAllRoutines();
        }
        else if (!_isCreated && !IsDoomed)
        {
            _isCreated = true;
            Guard.Run(this, static it => it.OnCreate());
        }

        var shouldBeLive = _enabled && Node.IsLive && (IsLive || !IsDoomed);
        if (shouldBeLive && !IsLive)
        {
            IsLive = true;
            Lifecycle.Enlist(this);
            Guard.Run(this, static it => it.OnEnable());
        }
        else if (!shouldBeLive && IsLive)
        {
            IsLive = false;
            Guard.Run(this, static it => it.OnDisable());
        }
    }

    internal void RunStart()
    {
        HasStarted = true;
        Guard.Run(this, static it => it.OnStart());
    }

    internal void RunUpdate() => OnUpdate();

    internal void RunAnimate() => OnAnimate();

    internal void RunTriggerEnter(Collider other) => OnTriggerEnter(other);

    internal void RunTriggerExit(Collider other) => OnTriggerExit(other);

    internal override void DestroyNow()
    {
        Enabled = false;
        NotifyDestroyed();
        Node.Remove(this);
    }

    internal void NotifyDestroyed()
    {
        if (_isCreated && !IsDestroyed)
        {
            Guard.Run(this, static it => it.OnDestroy());
        }

        StopAllRoutines();
        IsDestroyed = IsDoomed = true;
    }
}
