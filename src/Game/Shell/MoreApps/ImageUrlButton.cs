namespace MoreApp;

/// <summary>A button whose picture comes from the web. Until that arrives, it keeps the one it has.</summary>
public sealed class ImageUrlButton : Component
{
    public required Image image;

    public void Init(string imgUrl, Action? onInit, Action onClick)
    {
        var clicked = Node.Get<Button>().Clicked;
        clicked.Clear();
        clicked.Add(onClick);
        WebTextureCache.Instance.GetTexture(imgUrl, (_, picture) =>
        {
            if (image.Exists())
            {
                image.Sprite = picture ?? image.Sprite;
                onInit?.Invoke();
            }
        });
    }
}
