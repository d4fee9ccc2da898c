namespace MoreApp;

/// <summary>One promoted app with its picture and name: an entry of the list, or a banner.</summary>
public sealed class AppCard : Component
{
    public required ImageUrlButton Button { get; init; }

    public required Label Title { get; init; }

    public UIRect Show(string packageName, string imgUrl, string title, Action onClick)
    {
        Node.Name = packageName;
        Title.Text = title;
        Button.Init(imgUrl, null, onClick);
        return this.Rect;
    }
}
