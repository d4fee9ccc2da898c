namespace Morvi.Module.Native;

/// <summary>Tells its listeners when the plugin's intro has ended.</summary>
public class NativeEvent : Component
{
    protected Action? introVideoEvent;

    public void AddIntroVideoListener(Action cb) => introVideoEvent += cb;

    public void RemoveIntroVideoListener(Action cb) => introVideoEvent -= cb;
}
