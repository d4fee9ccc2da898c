/*
 * Plays one heart's scaling and fading; DisappearHeart returns its sequence so that HeroHpBar can
 * destroy the node once the shrinking has ended.
 */
namespace Quorvan.Scripts;

/// <summary>One heart of a <see cref="HeroHpBar"/>.</summary>
public sealed class HpHeart : Component
{
    public required SpriteRenderer heartSr;

    public Sequence AppearHeart() => new Sequence().AppendEach([3, 0.8f, 1], scale => Node.ScaleTo(scale, 0.1f));

    public Sequence DisappearHeart() => new Sequence().Append(Node.ScaleTo(0, 0.5f));

    public void DisappearHeartAlpha() => heartSr.Fade(0, 0.5f);
}
