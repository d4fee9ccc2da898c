namespace Morvi.Module.Localize;

/// <summary>Shows a picture of the language pack on its node's sprite renderer or image.</summary>
public sealed class LocalizeSetupSprite : Component
{
    public required string imgName;

    protected override void OnCreate()
    {
        var sprite = LocalizeResourceManager.Instance.GetSpriteByName(imgName);
        Node.Find<SpriteRenderer>()?.Sprite = sprite;
        Node.Find<Image>()?.Sprite = sprite;
    }
}
