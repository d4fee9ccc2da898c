namespace Morvi.Module.Localize;

/// <summary>Fills the label on its node with a text of the language pack.</summary>
public sealed class LocalizeSetupText : Component
{
    public required string key;

    protected override void OnCreate()
    {
        if (Node.Find<Label>() is not { } label)
        {
            return;
        }

        var texts = LocalizeResourceManager.Instance;
        if (texts.GetTextFontChange())
        {
            label.Font = texts.SetTextFont(label.Font.Name) ?? label.Font;
        }

        label.Text = texts.GetStringByKey(key);
    }
}
