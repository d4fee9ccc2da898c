/*
 * Runs the hero's episodes, of which _episode holds the current one. Begin stops the previous
 * episode, takes away control and starts the next, which must hand control back itself. A harmful
 * touch leads through OnTriggerEnter to CHit, which ends in Die and a change of hero, or in flying
 * on. Movement comes back first, through ResumeFlying, and hits only after CInvincible has run
 * out.
 */
namespace Quorvan.Scripts.BossMap;

// Flying in, being hit, falling and winning.
public sealed partial class PlayerBossController
{
    private const float _invincibleDuration = 2;
    private const float HitDelaySeconds = 0.1f;

    private Sequence _invincibleBlinkSeq = null!;
    private bool _hitDelay;
    private bool _isDie;

    /// <summary>The fly-in, hit or skill that has the hero. Only the latest may hand back control.</summary>
    private Routine? _episode;

    /// <summary>Flies in: a replacement blinks and has fresh hearts, the first hero has those of the run.</summary>
    public void RespawnHero(bool isBlink, Action? spawnEndCallback) => Begin(CRespawnHero(isBlink, spawnEndCallback));

    public void BlinkHero() => _invincibleBlinkSeq.Play();

    /// <summary>
    /// The fall takes 1 second and the spin 2, so the node is destroyed when the spin ends. _isDie
    /// keeps OnUpdate from steering or shooting meanwhile.
    /// </summary>
    public void Die()
    {
        _isDie = true;
        PlayBossPlayerSound("die");
        Node.Move(-Game.outDistance, 1).Linear();
        Node.RotateBy(720, 2).Linear().OnComplete(Node.Destroy);
    }

    /// <summary>Drops whatever the hero was doing, and takes the place for the final attack.</summary>
    public Tween MoveToBossEndPoint(Node point)
    {
        // Routines and tweens go first, or a running episode could give back control and an old
        // move could pull against the one below.
        StopAllRoutines();
        Node.KillTweens();
        Manager.OffEntireSkillParticle();
        Manager.SetBossHitSkillParticle(false);
        bumpSkelAnim.Node.Active = false;
        SetHeadSide(true);
        playerBossItemBody.SetItemBodyReact(false);
        hpBar.DisappearAllHeart();
        SetBossPlayerControl(false);
        SetPlayerAnim("fly_cool", loop: true);
        // The new parent must be set before the move, because the target is zero in the parent's
        // own space.
        Node.SetParent(point);
        return Node.LocalMove(Vector2.Zero, 1).Linear();
    }

    public void PlayEndEventPlayerAnim()
    {
        SetPlayerAnim("finally", loop: false);
        AddPlayerAnim("fly_cool", loop: true);
    }

    /// <summary>Whether touching the collider costs a heart.</summary>
    public static bool IsHarmful(Collider other) =>
        other.Is(Tags.BossAtk) || other.Is(Tags.Boss) || other.BelongsTo(Tags.BossAtk);

    protected override void OnTriggerEnter(Collider other)
    {
        // For 0.1 seconds after a hit, further touches are ignored, so overlapping colliders cost
        // one heart and not several.
        if (_hitDelay || !IsHarmful(other))
        {
            return;
        }

        playerBossItemBody.SetItemBodyReact(false);
        _hitDelay = true;
        Tweens.After(HitDelaySeconds, () => _hitDelay = false, this);
        Manager.HitPlayer();
        Begin(CHit());
    }

    /// <summary>
    /// The old episode is stopped before control is taken. Otherwise a skill begun during the 2
    /// invincible seconds could have hits switched back on halfway through by the earlier
    /// CInvincible.
    /// </summary>
    private void Begin(IEnumerator<Wait> episode)
    {
        _episode?.Stop();
        SetBossPlayerControl(false);
        _episode = StartRoutine(episode);
    }

    /// <summary>
    /// With isBlink false the routine does not turn hits back on itself: Begin switched them off,
    /// and ResumeFlying restores only movement, the item reach and the game's speed.
    /// </summary>
    private IEnumerator<Wait> CRespawnHero(bool isBlink, Action? spawnEndCallback)
    {
        tailParticlePrefs[(int)Game.heroKind].Instantiate(Node).Node.LocalY = _grabPointValue;
        Game.ChangeEntireSpeedMag(0.8f);
        hpBar.InitHp(isBlink ? Game.GetHeroCurrTypeNum(Game.heroKind) + 1 : Game.currHp, firstBossMap: !isBlink);
        Game.SetHpBar(hpBar);
        Game.currBossPlayer = this;
        playerBossItemBody.SetItemBodyReact(false);
        SetPlayerAnim("fly_up", loop: true);
        Sounds.Play("boss_chracter_zet");
        PlayBossPlayerSound("zet");
        yield return Node.Jump(_basePos, height: 1, jumps: 1, seconds: 1).Linear();

        ResumeFlying();
        spawnEndCallback?.Invoke();
        // Replaces the pressed or unpressed animation that ResumeFlying has just started through
        // SetCanMove.
        SetPlayerAnim("fly", loop: true);
        if (isBlink)
        {
            yield return Wait.Do(CInvincible());
        }
    }

    private IEnumerator<Wait> CHit()
    {
        // When this answers true the hero is lost, and the routine ends with control still off.
        if (Game.DecreaseHp())
        {
            Die();
            Game.heroRelayUI.UpdateRelayIcon();
            SetPlayerAnim("fly_crash", loop: false);
            Manager.ChangeBossPlayer();
            yield break;
        }

        SetHeadSide(true);
        Sounds.Play("boss_chracter_crash");
        PlayBossPlayerSound("scream");
        bumpSkelAnim.Node.Active = true;
        bumpSkelAnim.Play("bump", fade: 0);
        yield return SetPlayerAnim("fly_crash", loop: false);

        bumpSkelAnim.Node.Active = false;
        ResumeFlying();
        yield return Wait.Do(CInvincible());
    }

    private void ResumeFlying()
    {
        SetCanMove(true);
        playerBossItemBody.SetItemBodyReact(true);
        Game.ResumeSpeed();
    }

    /// <summary>
    /// Expects the hero to be flying again already, and gives back only the part of control that
    /// SetReact covers.
    /// </summary>
    private IEnumerator<Wait> CInvincible()
    {
        BlinkHero();
        yield return Wait.Seconds(_invincibleDuration);
        SetReact(true);
    }
}
