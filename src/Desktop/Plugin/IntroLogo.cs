namespace Quorvan.Desktop.Plugin;

/// <summary>The desktop's intro video: the animated Morvi logo, over whatever the scene shows.</summary>
internal sealed class IntroLogo(Action onFinished) : Component
{
    private const string RigPath = "shell/morvi_logo";
    private const string ClipPath = "sound/clips/morvi_logo";

    // Far from anything of the scene's, so that the intro's own camera sees nothing else.
    private static readonly Vector2 Stage = new(0, 1000);
    private static readonly Vector2 DesignHalfSize = new(6.4f, 3.6f);

    // The colour at the edge of the logo's paper, for a window that is wider or taller than that.
    private readonly Camera _camera = new() { Background = Color.FromBytes(255, 244, 223) };
    private readonly Camera? _sceneCamera = Camera.Main;

    public static IntroLogo Play(Action onFinished)
    {
        return Scenes.Persistent.AddChild("Intro", Stage).Add(new IntroLogo(onFinished));
    }

    protected override void OnStart() => StartRoutine(CPlay());

    protected override void OnAnimate()
    {
        _camera.HalfHeight = Math.Max(DesignHalfSize.Y, DesignHalfSize.X / Display.Aspect);
    }

    private IEnumerator<Wait> CPlay()
    {
        // The window shows the logo's paper at once, and the logo with its sound once its pictures are drawn.
        Node.Add(_camera);
        var art = Assets.Preload(RigPath);
        yield return Wait.Until(() => art.IsCompleted);

        Node.Add(new AudioSource { Clip = AudioClip.Load(ClipPath) }).Play();
        yield return Node.Add(new Rig(RigPath)).Play("intro");

        // The last frame stays up until the game has heard of the end, so that the empty scene never shows.
        onFinished();
        yield return Wait.Frame;

        Node.Destroy();
        if (_sceneCamera.Exists())
        {
            // Enabling a camera makes it the main one again.
            _sceneCamera.Enabled = false;
            _sceneCamera.Enabled = true;
        }
    }
}
