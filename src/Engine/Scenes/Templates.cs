namespace Morvi.Engine;

/// <summary>The templates that are asked for by resource path. The others are simply handed to their users.</summary>
public static class Templates
{
    private static readonly Dictionary<string, Action<Node>> Builders = [];

    static Templates() => Statics.OnReset(Builders.Clear);

    public static void Register(string path, Action<Node> build) => Builders[path] = build;

    /// <summary>
    /// The template at a path, held by its top node's <typeparamref name="T"/>; null if there is none.
    /// </summary>
    public static Template<T>? Find<T>(string path)
        where T : SceneObject
    {
        if (!Builders.TryGetValue(path, out var build))
        {
            return null;
        }

        return new Template<T>(Path.GetFileName(path), node =>
        {
            build(node);
            return node as T ?? node.Get<T>();
        });
    }

    public static Template<T> Get<T>(string path)
        where T : SceneObject => Find<T>(path) ?? throw new KeyNotFoundException($"There is no template '{path}'.");
}
