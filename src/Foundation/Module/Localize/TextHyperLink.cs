using Morvi.Module.Native;

namespace Morvi.Module.Localize;

/// <summary>Opens the links of the rich label on its node in the web view.</summary>
public sealed class TextHyperLink : Component, IPointerTarget
{
    private Label m_TextLabel => Node.Get<Label>();

    public void SetMessage(string message) => m_TextLabel.Text = message;

    public void OnPointerClick(PointerEvent pointer)
    {
        if (m_TextLabel.LinkAt(pointer.Position) is { } address)
        {
            NativeManager.NativeBridge.OpenWebView(address);
        }
    }
}
