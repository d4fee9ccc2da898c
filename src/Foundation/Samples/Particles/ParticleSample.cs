/*
 * Puts two views of the particle kit into one scene. On the left a ParticleController holds the
 * demonstration effects, and the buttons call its methods, except for the one that drops the star,
 * which calls the FollowEffect. On the right each click replaces the shown preset with the next
 * one of the chosen family, sized by the slider. The place within the family is a local variable
 * that the handlers of the dropdown and the button share.
 */
using Morvi.Module.Input;
using static Morvi.Samples.KitPresets;

namespace Morvi.Samples;

/// <summary>The particle kit's scene: its demonstrations on the left, its presets and their notes on the right.</summary>
internal static class ParticleSample
{
    private const float Margin = 16;
    private static readonly Vector2 ButtonSize = new(170, 40);

    public static void Build(Node scene)
    {
        var canvas = scene.AddSampleCanvas("Particle kit", showsLog: false);
        AddDemonstrations(scene.AddChild("Demonstrations"), canvas.AddButtonGrid(1).Anchor(Anchor.Left, Margin));
        AddPresets(scene.AddChild("Presets"), canvas.AddButtonGrid(1).Anchor(Anchor.TopRight, -Margin, -Margin));
    }

    private static void AddDemonstrations(Node stage, UIRect buttons)
    {
        Node Add(Template<Node> preset) => preset.Instantiate(stage);

        // Made first, because both the controller's array and one of the buttons need it.
        var follow = AddFallingStar(stage);
        // The controller gets a bare array, so keep each effect in its place. The buttons below
        // are in another order, which does no harm because they go by method and not by index.
        var kit = stage.Add(new ParticleController
        {
            objParticles =
            [
                Add(Plain("splash")), Add(Plain("sparkle")), Add(Plain("spread_spin")), Add(Plain("spread_burst")),
                AddTouchArea(stage), Add(Plain("steam")), Add(Plain("fly_up")), Add(Plain("fly_down")),
                Add(Swinging("tail")), follow.Node, Add(Pattern()),
            ],
        });
        (string, Action)[] controls =
        [
            ("Splash", kit.StartSplash), ("Twinkle", kit.StartTwinkle), ("Spin", kit.StartSpin),
            ("Burst", kit.StartBurst), ("Touch", kit.StartTouch), ("Steam", kit.StartSteam),
            ("Fly up", kit.StartFlyUp), ("Fly down", kit.StartFlyDown), ("Trail", kit.StartTrail),
            ("Follow", kit.StartFollow), ("Drop the star", follow.PlayEffect), ("Pattern", kit.StartPattern),
        ];
        foreach (var (caption, action) in controls)
        {
            buttons.AddTextButton(caption, action).Sized(ButtonSize);
        }
    }

    private static FollowEffect AddFallingStar(Node stage)
    {
        var floor = stage.AddChild("Follow");
        // The box is 1 high and centred at -3.5, so its top edge is at -3, and a star of radius
        // 0.3 lying on it has its centre at -2.7.
        floor.Add(new BoxCollider { Size = new Vector2(4, 1), Offset = new Vector2(0, -3.5f) });
        var star = Plain("follow").Instantiate(floor);
        star.Add(new SpriteRenderer { Sprite = Assets.Sprite("ui/icons/star") });
        star.Add<Body>();
        star.Add(new CircleCollider { Radius = 0.3f });
        return floor.Add(new FollowEffect { objMain = star });
    }

    private static Node AddTouchArea(Node stage)
    {
        var area = stage.AddChild("Touch area");
        area.AddWorldLabel("Hint", "Touch anywhere", 32, Color.White, order: 0);
        area.Add(new BoxCollider { Size = new Vector2(16, 10) });
        area.Add(new UserInput { useClick = true }).onPress
            .Add(_ => Stars.Instantiate(InputManager.Instance.GetInputWorldPosition(), area));
        return area;
    }

    private static void AddPresets(Node stage, UIRect column)
    {
        var catalogue = stage.Add(NewCatalogue());
        var family = column.AddDropdown("Family", Enum.GetNames<Constants.EPrefabsParticle>());
        var next = column.AddTextButton("Next preset");
        var size = column.AddSlider("Size");
        (size.Interactable, size.Max, size.Value) = (true, 2, 1);
        var notes = column.AddPanel("Notes", Color.White, Margin).Sized(size.Rect.Width, 260)
            .AddLabel("Text", "The slider sizes the next preset.", 16, Color.Black)
            .Rich().Stretch(Margin).Aligned(Anchor.TopLeft);

        // One before the first preset: the next click gives (-1 + 1) % length = 0. After the last
        // of twelve, (11 + 1) % 12 = 0 starts over. A change of family resets it, so that the new
        // family begins with its first preset.
        var shown = -1;
        family.Changed.Add(_ => shown = -1);
        next.Clicked.Add(() =>
        {
            // The dropdown's value is a position in the list of names, and equals the enum's value
            // only while those run from 0 without gaps.
            var type = (Constants.EPrefabsParticle)family.Value;
            var presets = catalogue.GetParticlePrefabs(type)!;
            shown = (shown + 1) % presets.Length;
            notes.Text = type switch
            {
                Constants.EPrefabsParticle.Mini => Constants.MINI_INFO[shown],
                Constants.EPrefabsParticle.Full => Constants.FULL_IFNO[shown],
                _ => presets[shown].Name,
            };

            // The catalogue is a component of the stage itself and not a child, so it outlives
            // this clearing.
            stage.DestroyChildren();
            var preset = presets[shown].Instantiate(stage);

            // A scaler removes at once whatever has no particles, such as the stars, which are sprites.
            if (preset.FindBelow<Particles>() != null)
            {
                preset.Add(new ParticleScaler { scaleSize = size.Value }).ParticleScaleChange();
            }
        });
    }
}
