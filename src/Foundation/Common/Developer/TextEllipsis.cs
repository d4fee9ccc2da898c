using System.Globalization;

/// <summary>Logs how wide the text on its node is, in every frame.</summary>
public sealed class TextEllipsis : Component
{
    private Label _text = null!;

    protected override void OnStart() => _text = Node.Get<Label>();

    protected override void OnUpdate() => Log.Info(_text.TextSize.X.ToString(CultureInfo.InvariantCulture));
}
