using Morvi.Samples;

namespace Morvi.Module.ScreenEffect;

/// <summary>Keeps the iris on the pointer, as wide as the mouse wheel has made it.</summary>
public sealed class FocusTest2 : Component
{
    public float wheelSpeed = 10;
    public required Sprite texture2D;

    private const float AxisPerNotch = 0.1f;
    private const float FirstSize = 0.3f;
    private const float LargestSize = 3;

    private float _scroll;

    private static Focus Focus => ScreenEffectManager.Instance.Focus;

    public static void Build(Node scene)
    {
        var canvas = scene.AddSampleCanvas("Iris");
        canvas.AddImage("Picture", "ui/icons/app_icon");
        canvas.Node.Add(new FocusTest2 { texture2D = Assets.Sprite("ui/iris/flower"), wheelSpeed = 2 });

        // The iris starts closed, so the hint has to lie over it.
        scene.AddCanvas("Hint", int.MaxValue, CanvasMode.Overlay)
            .AddLabel("Text", "Turn the mouse wheel", 28, Color.White).Anchor(Anchor.BottomRight, -20, 20);
    }

    protected override void OnStart()
    {
        Focus.Change(FirstSize, 0);
        Focus.SetAlpah(1);
        Focus.SetTexture2D(texture2D);
    }

    protected override void OnUpdate()
    {
        _scroll = Math.Clamp(_scroll + Pointer.Wheel * AxisPerNotch * wheelSpeed, 0, LargestSize);
        Focus.SetSize(_scroll);
        Focus.SetPosition(Pointer.Position);
    }
}
