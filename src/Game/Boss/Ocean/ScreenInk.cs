/*
 * Slides its picture down, fades it out and then destroys its own node, so the code that spawns it
 * has nothing to clean up.
 */
namespace Quorvan.Scripts.BossMap.Boss.Ocean;

/// <summary>Ink over the screen, which runs down and fades. It hurts nobody.</summary>
public sealed class ScreenInk : GameComponent
{
    private const float DripSeconds = 3;
    private const float FadeSeconds = 0.5f;

    private SpriteRenderer _screenInkSr = null!;
    private Sequence? _screenInkSeq;

    protected override void OnCreate() => _screenInkSr = Node.Get<SpriteRenderer>();

    protected override void OnStart()
    {
        Sounds.Play("boss_kraken_shot_03");
        // The steps run in turn, so the node is gone after 3.5 seconds.
        _screenInkSeq = new Sequence(Node)
            .Append(Node.MoveY(-1, DripSeconds))
            .Append(_screenInkSr.Fade(0, FadeSeconds))
            .AppendCallback(Node.Destroy);
    }
}
