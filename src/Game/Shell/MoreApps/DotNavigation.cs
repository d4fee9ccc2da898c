namespace MoreApp;

/// <summary>The row of dots that shows which page of the carousel is up.</summary>
public sealed class DotNavigation : Component
{
    public required Template<Toggle> dotPrefab;

    private List<Toggle> _toggleList = [];

    public void Init(int count)
    {
        _toggleList = [.. Enumerable.Range(0, count).Select(_ => dotPrefab.Instantiate(Node))];
        On(0);
    }

    public void On(int idx)
    {
        foreach (var (index, dot) in _toggleList.Index())
        {
            dot.IsOn = index == idx;
        }
    }

    public void Clear()
    {
        _toggleList.ForEach(dot => dot.Node.Destroy());
        _toggleList.Clear();
    }
}
