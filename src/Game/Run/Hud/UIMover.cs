namespace Quorvan.Scripts.UI;

/// <summary>A widget that can slide off the screen and back. Its parent's pivot is the middle of the screen.</summary>
public class UIMover : GameComponent
{
    private const float SlideSeconds = 0.5f;

    public UIRect uiRect => Node.Rect;

    /// <summary>Slides out; only up and right are ways out.</summary>
    public Tween OutScene(Vector2 outDir) => Node.LocalMove(OutPosition(outDir), SlideSeconds).Eased(Ease.InBack);

    public Tween InScene(Vector2 targetPos) => Node.LocalMove(targetPos, SlideSeconds).Eased(Ease.OutBack);

    public void SetUIOutPos(Vector2 outDir) => Node.LocalPosition = OutPosition(outDir);

    private Vector2 OutPosition(Vector2 outDir)
    {
        // In the canvas's units and not the display's pixels, of which a small window has too few to get out.
        var beyond = outDir * (GameRealSize * ResolutionManager.PPU + uiRect.Size);
        return new Vector2(beyond.X > 0 ? beyond.X : Node.LocalX, beyond.Y > 0 ? beyond.Y : Node.LocalY);
    }
}
