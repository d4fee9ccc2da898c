using Morvi.Module.Resolution;

namespace Morvi.Module.StickerBook.Scripts;

/// <summary>Keeps the box on its node as large as the play area, less its paddings.</summary>
public sealed class FlexibleAttachArea : Component
{
    public float paddingLeft;
    public float paddingRight;
    public float paddingUp;
    public float paddingDown;

    private BoxCollider _area = null!;

    protected override void OnCreate() => _area = Node.Get<BoxCollider>();

    protected override void OnUpdate()
    {
        var (low, high) = (new Vector2(paddingLeft, paddingDown), new Vector2(paddingRight, paddingUp));
        _area.Size = 2 * ResolutionManager.Instance.GameRealSize - low - high;
        _area.Offset = (low - high) / 2;
    }
}
