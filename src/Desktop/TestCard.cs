/*
 * Puts a scene under this class's name, which Build fills with a camera, this component and four
 * targets. The component enters one sound in the sound table when created, and watches for the
 * back key on each update. A press handler plays that sound by the shared SoundKey and recolours
 * the camera that Build made.
 */
using Morvi.Module.Input;
using Morvi.Module.Resolution;
using Morvi.Module.Sound;

namespace Quorvan.Desktop;

/// <summary>
/// A debug build's scene for checking a window: a small target in each corner of the design area, which answers a
/// press with a line in the log, a colour and a sound. The back key quits.
/// </summary>
internal sealed class TestCard : Component
{
    private const string SoundKey = "coin";
    private const float TargetRadius = 0.15f;

    /// <summary>
    /// The positions mirror each other about the origin, 6 units to either side and 3.2 up or down.
    /// </summary>
    private static readonly (string Name, Vector2 Position, Color Color)[] Targets =
    [
        ("top left", new(-6, 3.2f), Color.FromBytes(255, 112, 181)),
        ("top right", new(6, 3.2f), Color.FromBytes(139, 224, 78)),
        ("bottom left", new(-6, -3.2f), Color.FromBytes(88, 199, 245)),
        ("bottom right", new(6, -3.2f), Color.FromBytes(169, 139, 255)),
    ];

    public static void Register() => Scenes.Register(nameof(TestCard), Build);

    protected override void OnCreate()
    {
        var table = new SoundSourceData();
        // A clip that cannot be loaded leaves an empty array, so the key is still entered, with
        // nothing to play.
        AudioClip[] clips = AudioClip.Load($"sound/clips/{SoundKey}") is { } clip ? [clip] : [];
        table.Add(new SoundSource { key = SoundKey, type = ESoundType.UI, volume = 1, clips = clips });
        SoundManager.Instance.InitSoundSourceData(table);
    }

    protected override void OnUpdate()
    {
        if (Keys.WasReleased(Key.Escape))
        {
            Platform.Quit();
        }
    }

    private static void Build(Node scene)
    {
        var camera = CameraAutoAspect.AddTo(scene, Color.White).Node.Get<Camera>();
        scene.AddChild(nameof(TestCard)).Add<TestCard>();
        foreach (var (name, position, color) in Targets)
        {
            var target = scene.AddChild(name, position);
            target.Add(new SpriteRenderer { Sprite = Assets.Sprite("ui/icons/coin") });
            target.Add(new CircleCollider { Radius = TargetRadius });
            // Each handler captures its own target's name and colour but the same camera, so the
            // background shows the last target pressed. The display size is read at the press, not
            // when the scene is built.
            target.Add(new UserInput { useClick = true }).onPress.Add(_ =>
            {
                Log.Info($"pressed {name} at {Display.Width}x{Display.Height}");
                camera.Background = color;
                Sounds.Play(SoundKey);
            });
        }
    }
}
