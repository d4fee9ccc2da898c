namespace Morvi.Module.Core;

/// <summary>Adds <see cref="CustomUIButton"/>s to a canvas.</summary>
public static class CustomUIButtonBuilder
{
    /// <summary>
    /// A button of the picture's size. Its face, the scale target, is a child: icons and captions put on the face
    /// shrink with it, while the area that takes the press stays as it is.
    /// </summary>
    public static CustomUIButton AddCustomButton(
        this SceneObject parent, string name, Sprite face, Action? onComplete = null)
    {
        var area = parent.AddPanel(name, Color.Clear).Sized(face.PixelSize);
        var target = area.AddImage("Face", face).Stretch();
        var button = area.Node.Add(new CustomUIButton { scaleTarget = target, isBasedScale = true });
        if (onComplete != null)
        {
            button.onComplete.Add(onComplete);
        }

        return button;
    }

    public static CustomUIButton WithBackKey(this CustomUIButton button)
    {
        button.Node.Add<BackKey>();
        return button;
    }
}
