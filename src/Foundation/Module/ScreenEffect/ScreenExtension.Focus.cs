/*
 * Closes or opens the iris around a screen point. Each public overload stores its easing in Focus
 * and passes on to CloseIris or OpenIris, which set the starting state through ShowIris and then
 * start the tween. No step here goes through BeginCover, so an iris is not refused during a scene
 * move and stores no scene-loaded callback.
 */
namespace Morvi.Module.ScreenEffect;

// The iris. Unlike the other effects it leaves touches blocked, for its caller to release.
public sealed partial class ScreenExtension
{
    public void FocusIn(
        Vector2 focusPosition, float duration, Ease easeType, Sprite? maskTextrue2D = null, Action? endCallback = null)
    {
        // Set before the tween starts, because Focus.Change reads the easing only then.
        Manager.Focus.SetEase(easeType);
        CloseIris(focusPosition, duration, maskTextrue2D, endCallback);
    }

    public void FocusIn(
        Vector2 focusPosition,
        float duration,
        Func<float, float> easeType,
        Sprite? maskTextrue2D = null,
        Action? endCallback = null)
    {
        Manager.Focus.SetEase(easeType);
        CloseIris(focusPosition, duration, maskTextrue2D, endCallback);
    }

    public void FocusOut(
        Vector2 focusPosition, float duration, Ease easeType, Sprite? texture2D = null, Action? endCallback = null)
    {
        Manager.Focus.SetEase(easeType);
        OpenIris(focusPosition, duration, texture2D, endCallback);
    }

    public void FocusOut(
        Vector2 focusPosition,
        float duration,
        Func<float, float> easeType,
        Sprite? texture2D = null,
        Action? endCallback = null)
    {
        Manager.Focus.SetEase(easeType);
        OpenIris(focusPosition, duration, texture2D, endCallback);
    }

    private static void CloseIris(Vector2 position, float duration, Sprite? mask, Action? endCallback)
    {
        Log.Info("called FocusIn");
        // Starts fully open and shrinks to 0. The iris keeps alpha 1 afterwards, so the screen
        // stays covered.
        ShowIris(position, Iris.OpenScale, mask).Change(0, duration, () =>
        {
            Log.Info("end");
            endCallback?.Invoke();
        });
    }

    private static void OpenIris(Vector2 position, float duration, Sprite? mask, Action? endCallback)
    {
        Log.Info("called FocusOut");
        ShowIris(position, 0, mask).Change(Iris.OpenScale, duration, () =>
        {
            // Only the colour changes. A later FadeOut without a colour of its own starts from
            // this white.
            Manager.Fade.SetColor(Color.White);
            endCallback?.Invoke();
        });
    }

    private static Focus ShowIris(Vector2 position, float size, Sprite? mask)
    {
        Manager.SetTouchable(true);
        var focus = Manager.Focus;
        focus.SetAlpah(1);
        focus.SetPosition(position);
        // This is the scale from which the following Change sets out.
        focus.SetSize(size);
        // Without a mask, the iris keeps the one it had.
        if (mask != null)
        {
            focus.SetTexture2D(mask);
        }

        return focus;
    }
}
