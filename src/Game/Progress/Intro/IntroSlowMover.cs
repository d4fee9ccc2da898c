namespace Quorvan.Scripts.HeroIntro;

/// <summary>A panel of the intro, whose two layers drift while its line is read.</summary>
public sealed class IntroSlowMover : Component
{
    public required SpriteRenderer back;
    public required SpriteRenderer front;
    public required Node backTargetPos;
    public required Node frontTargetPos;
    public required SpriteRenderer backGround;
    public float moveDuration = 1;
    public required string narrSoundKey;
    public required string effSoundKey;

    private readonly float _fadeDuration = 0.3f;

    /// <summary>Ends as the panel begins to fade, so that the next one shows through it.</summary>
    public IEnumerator<Wait> CIntroSlowMove()
    {
        Sounds.Play(effSoundKey);
        back.Node.Move(backTargetPos.Position, moveDuration).Linear();
        front.Node.Move(frontTargetPos.Position, moveDuration).Linear();
        yield return Sounds.Say(narrSoundKey);
        yield return Wait.Seconds(0.3f);

        back.Fade(0, _fadeDuration);
        front.Fade(0, _fadeDuration);
        backGround.Fade(0, _fadeDuration).OnComplete(() => Node.Active = false);
    }
}
