namespace Morvi.Engine;

/// <summary>The scenes by name, the one that is up, and the nodes that outlive it.</summary>
public static class Scenes
{
    private static readonly Dictionary<string, (Action<Node> Build, Func<Task>? Prepare)> Known = [];
    private static Node? _root;
    private static Node? _persistent;
    private static SceneLoad? _pending;

    static Scenes() => Statics.OnReset(() =>
    {
        Known.Clear();
        (_root, _persistent, _pending, Loaded) = (null, null, null, null);
    });

    /// <summary>Raised with the scene's name, after its components are enabled and before they start.</summary>
    public static event Action<string>? Loaded;

    /// <summary>The top of the current scene's tree.</summary>
    public static Node Root => _root ??= new Node("").BecomeRoot();

    /// <summary>The top of the tree that survives scene loads.</summary>
    public static Node Persistent => _persistent ??= new Node("Persistent").BecomeRoot();

    public static string ActiveName => Root.Name;

    public static IEnumerable<string> Names => Known.Keys;

    /// <param name="name">The name to load it by.</param>
    /// <param name="build">Wires the scene under the node it is given.</param>
    /// <param name="prepare">Starts making the scene's pictures ready, while the old scene still runs.</param>
    public static void Register(string name, Action<Node> build, Func<Task>? prepare = null) =>
        Known[name] = (build, prepare);

    public static bool Has(string name) => Known.ContainsKey(name);

    /// <summary>Starts making a scene's pictures ready. For the scene before it, if no cover comes between.</summary>
    public static Task Prepare(string name) => Known[name].Prepare?.Invoke() ?? Task.CompletedTask;

    /// <summary>Changes scenes at the end of this frame.</summary>
    public static void Load(string name) => Request(name, waitUntilReady: false);

    /// <summary>Changes scenes once the new one is ready. Answers null, with an error, for an unknown name.</summary>
    public static SceneLoad? LoadAsync(string name) => Request(name, waitUntilReady: true);

    /// <summary>Lets a node outlive the current scene.</summary>
    public static void Keep(Node node) => node.SetParent(Persistent);

    /// <summary>The first such component on a live node, in the scene or outliving it.</summary>
    public static T? Find<T>()
        where T : class => Root.FindBelow<T>() ?? Persistent.FindBelow<T>();

    public static List<T> FindAll<T>()
        where T : class => [.. Root.FindAll<T>(), .. Persistent.FindAll<T>()];

    internal static void LoadPending()
    {
        if (_pending is not { IsReady: true, AllowActivation: true } load)
        {
            return;
        }

        _pending = null;
        Root.DestroyNow();
        Lifecycle.DestroyPending();
        PictureSweeper.OnSceneReplaced();

        var root = _root = new Node(load.Name);
        Log.Info($"scene: {load.Name}");
        Guard.Run(root, Known[load.Name].Build);
        root.BecomeRoot();
        load.IsDone = true;
        Guard.Run(load.Name, static name => Loaded?.Invoke(name));
        Lifecycle.StartInTreeOrder(root);
        Housekeeping.AfterSceneReplaced();
    }

    private static SceneLoad? Request(string name, bool waitUntilReady)
    {
        if (!Known.TryGetValue(name, out var scene))
        {
            Log.Error($"There is no scene '{name}'.");
            return null;
        }

        PictureSweeper.OnLoadRequested();
        var preparation = Platform.Host.ShowsFrames ? scene.Prepare?.Invoke() : null;
        _pending?.IsDone = true;
        var readiness = waitUntilReady && preparation != null ? Background.Track(preparation) : Task.CompletedTask;
        return _pending = new SceneLoad(name, readiness);
    }
}
