/*
 * Logs and colours the touches on a rectangular and a star-shaped target that can be dragged
 * within a box. Build gives each target a picture, a collider and a UserInput. The component hands
 * the box to the shared InputManager when it is enabled, and listens to both targets until it is
 * disabled. Separately, OnUpdate logs the input's world position in every frame that has input.
 */
using System.Globalization;
using Morvi.Samples;

namespace Morvi.Module.Input;

/// <summary>Two touch targets to drag about inside a box.</summary>
public sealed class SampleScene : Component
{
    public required UserInput rectInput;
    public required UserInput polygonInput;
    public required BoxCollider movableInput;

    private static readonly Vector2 BoundarySize = new(9, 4);

    private UserInput[] Targets => [rectInput, polygonInput];

    public static void Build(Node scene)
    {
        // World units become canvas pixels here, so the pale panel and the collider made below
        // come from the same 9 by 4.
        scene.AddSampleCanvas("Touch targets: drag them")
            .AddPanel("Boundary", Color.White.WithAlpha(0.12f)).Sized(BoundarySize * Sprite.PixelsPerUnit).Untouchable();
        var (card, star) = (Assets.Sprite("ui/icons/sticker_book"), Assets.Sprite("ui/icons/star"));
        scene.AddChild("Sample").Add(new SampleScene
        {
            rectInput = AddTarget(scene.AddChild("Rectangle", -2, 0), card, new BoxCollider { Size = card.Size }),
            polygonInput = AddTarget(
                scene.AddChild("Polygon", 2, 0), star, new PolygonCollider([.. star.Outline.Select(it => it.ToArray())])),
            movableInput = scene.AddChild("Boundary").Add(new BoxCollider { Size = BoundarySize }),
        });
    }

    protected override void OnEnable()
    {
        InputManager.Instance.MovableBoundary = movableInput;
        foreach (var target in Targets)
        {
            target.onPress.Add(static it => Report(it, "Press", new Color(0, 1, 0)));
            target.onRelease.Add(static it => Report(it, "Release", new Color(0, 0, 1)));
            target.onDrag.Add(static it => Log.Info($"Drag. : {it.Node.Name}"));
        }
    }

    /// <summary>
    /// Undoes OnEnable: without it, enabling the component again would add every listener a second
    /// time. Listeners added from elsewhere are cleared as well.
    /// </summary>
    protected override void OnDisable() => Array.ForEach(Targets, static target => target.RemoveAllListeners());

    protected override void OnUpdate()
    {
        if (InputManager.Instance.GetState() != InputManager.State.None)
        {
            var point = InputManager.Instance.GetInputWorldPosition();
            Log.Info(string.Format(
                CultureInfo.InvariantCulture, "[input position]  3d: {0:F2},  2d : {1:F2}", new Vector3(point, 0), point));
        }
    }

    private static UserInput AddTarget(Node node, Sprite picture, Collider collider)
    {
        node.Scaled(1.6f).Add(new SpriteRenderer { Sprite = picture });
        // The initializer runs before the outer Add, so the collider is already on the node when
        // the UserInput that refers to it arrives.
        return node.Add(new UserInput { useClick = true, useDrag = true, touchCollider = node.Add(collider) });
    }

    private static void Report(UserInput target, string what, Color color)
    {
        target.Node.Get<SpriteRenderer>().Color = color;
        Log.Info($"{what}. IsEnter : {target.IsEnter}");
    }
}
