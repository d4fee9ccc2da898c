/*
 * Steers the running hero from the entrance to the knock-out, passing the work on to the foot, the
 * body and the reach. A swipe leads through AnswerSwipe to Up or Down, which clear _canMove and
 * send the foot off; the foot's landing raises landingAction, and LandingReact allows the next
 * move. Holes arrive through Fall, and a last heart lost to an obstacle through Die. Once _isDie
 * is set, the hero takes no more input and drifts off with the world until its node is destroyed.
 */
namespace Quorvan.Scripts.Map;

/// <summary>The running hero: swipes, landings, falls into holes, the entrance and the knock-out.</summary>
public sealed class PlayerController : GameComponent
{
    public readonly Signal landingAction = new();
    public required PlayerBody playerBody;
    public required PlayerFoot playerFoot;
    public required PlayerItemBody playerItemBody;
    public required HeroHpBar hpBar;

    /// <summary>The trail of the flight after the boss, by hero.</summary>
    public required Template<Particles>[] playerTailParticles;

    /// <summary>The boss has come, and the hero no longer listens to swipes.</summary>
    public bool endRunGame;

    /// <summary>
    /// Read once in OnStart, so it must be set before then to have an effect.
    /// </summary>
    public bool initBlink = true;

    /// <summary>The tutorial does the jumping, until it hands over.</summary>
    public bool isTuto;

    private const string _start = "start";
    private const string _run = "run";
    private const string _fall = "fall";
    private const string _up = "up";
    private const string _down = "down";

    /// <summary>At or below this height the hero is on the floor, and cannot drop.</summary>
    private const float _minPosY = -1.5f;

    private const float _bottomGroundYPos = RunGrid.FloorY;
    /// <summary>
    /// In world units, and the finger must go beyond it: a move of 0.3 does nothing, one of 0.5
    /// upwards jumps.
    /// </summary>
    private const float _fingerAdmitDistanceY = 0.4f;

    /// <summary>
    /// Cleared by a jump, a drop, a hit, a fall and the entrance; whichever of them cleared it has
    /// to see to it that it is set again.
    /// </summary>
    private bool _canMove = true;
    private bool _isDie;
    private int _jumpVoiceCount;
    private Routine? _respawnCoroutine;
    private float _touchStartPosY;

    /// <summary>A swipe would be answered now.</summary>
    public bool TakesSwipes =>
        !endRunGame && Time.Scale != 0 && !_isDie && _canMove && playerFoot.GetFootYVelocity() >= 0;

    private static float FingerY => CommonUtil.Instance.GetInputWorldPosition2D().Y;

    public static void PlayVoice(string line) => Sounds.Play($"run_{Game.heroKind.Key}_{line}");

    public void InitHero(EHeroKind heroKind, RigData data) => playerBody.InitHeroBody(heroKind, data);

    public void SetItemBody(bool active) => playerItemBody.SetItemBodyReact(active);

    public void SetCanMove(bool canMove) => _canMove = canMove;

    public void StopRespawnCoroutine() => _respawnCoroutine?.Stop();

    public void RespawnHero(bool blink)
    {
        StopRespawnCoroutine();
        _respawnCoroutine = StartRoutine(CRespawnHero(blink));
    }

    public void Up()
    {
        _canMove = false;
        // The voice comes with every second jump. From 0 the first jump gives -1, speaks and sets
        // 2; the second gives 1 and is silent; the third gives 0 and speaks again.
        if (--_jumpVoiceCount <= 0)
        {
            _jumpVoiceCount = 2;
            PlayVoice("jump");
        }

        playerBody.SetPlayerAnim(_up);
        playerFoot.Jump();
    }

    public void Down()
    {
        if (Node.Y > _minPosY)
        {
            _canMove = false;
            playerBody.SetPlayerAnim(_down);
            playerFoot.Down();
        }
    }

    public void LandingReact()
    {
        // A finger that stays down can swipe again from where it is.
        _touchStartPosY = FingerY;
        if (_isDie)
        {
            // The foot raises the landing before it sets its own simulation, and reads the flag
            // passed here to switch itself off for good.
            playerFoot.SetFootToKinematic(isDie: true);
        }
        else if (!playerBody.isWhileHit)
        {
            // Skipped during a hit, since CHit itself goes back to running and allows moves when
            // the crash animation is over.
            playerBody.SetPlayerAnim(_run);
            // In the tutorial a landing leaves the flag as it was, so it neither allows swipes nor
            // takes them away.
            _canMove |= !isTuto;
            if (playerBody.isBreaker)
            {
                CommonUtil.Instance.ShakeYSideCam(0.15f, 0.2f);
                Sounds.Play("run_giant_land");
            }
        }
    }

    public void Fall()
    {
        // A hero who is already out may still tumble into a hole; that must not cost the next hero
        // a heart.
        if (!_isDie)
        {
            StartRoutine(CFall());
        }
    }

    public void Die()
    {
        Sounds.Play("run_character_die");
        PlayVoice("die");
        playerItemBody.OffMagnet();
        playerFoot.DieReact();
        LeaveTheGame();
    }

    public void EndRunGameSoundPlay() => PlayVoice("stop");

    /// <summary>Flies after the boss.</summary>
    public void EndRunGame(BezierPath curve)
    {
        // Hung on the body's node, because the flight moves that node and leaves the top one
        // behind.
        playerTailParticles[(int)Game.heroKind].Instantiate(playerBody.Node).Node.LocalPosition =
            new Vector2(-0.2f, 1.2f);
        hpBar.DisappearAllHeart();
        playerBody.EndRunGameSeq(curve);
    }

    protected override void OnStart()
    {
        landingAction.Add(LandingReact);
        RespawnHero(initBlink);
    }

    protected override void OnUpdate()
    {
        // Also while swipes are off: else a press made then would be measured from an old one, and jump by itself.
        if (Pointer.WasPressed)
        {
            _touchStartPosY = FingerY;
        }

        if (_isDie)
        {
            DriftAway();
        }
        else if (Pointer.IsDown && TakesSwipes)
        {
            // Asked in each frame while the finger is down, so the jump starts as soon as the
            // distance is reached, not on release.
            AnswerSwipe(FingerY - _touchStartPosY);
        }
    }

    private void AnswerSwipe(float fingerMoveDistanceY)
    {
        if (fingerMoveDistanceY > _fingerAdmitDistanceY)
        {
            Up();
        }
        else if (fingerMoveDistanceY < -_fingerAdmitDistanceY)
        {
            Down();
        }
    }

    private void DriftAway()
    {
        // Moves left by the world's own step, so the hero appears to lie still on the ground that
        // scrolls away.
        Node.X -= Game.ScrollStep;
        if (Node.X <= Scroller.GoneX)
        {
            Node.Destroy();
        }
    }

    private void LeaveTheGame()
    {
        (_canMove, _isDie) = (false, true);
        SetItemBody(false);
        playerBody.SetCanReact(false);
    }

    private IEnumerator<Wait> CRespawnHero(bool blink)
    {
        _canMove = false;
        SetItemBody(false);
        Game.ZeroSpeed();
        Game.currPlayer = this;
        Game.SetHpBar(hpBar);
        // Holds the hero in place without gravity until the entrance animation has played.
        playerFoot.SetPauseFoot(true);
        playerBody.SetPlayerAnimState(PlayerBody.EPlayerAnimState.Run);
        CommonUtil.Instance.ShakeYSideCam(0.3f, 0.5f);
        Sounds.Play("run_character_appear");
        PlayVoice("appear");
        var entrance = playerBody.SetPlayerAnim(_start, loop: false);
        entrance?.Fade = 0;
        yield return entrance;

        playerBody.AddPlayerAnim(_run, 0, loop: true);
        playerFoot.SetPauseFoot(false);
        SetItemBody(true);
        Game.ResumeSpeed();
        // Covers the time until contacts return at the end. An item taken meanwhile may stop this
        // routine, and Restart then switches contacts on itself.
        playerBody.SetPlayerReactState(PlayerBody.EPlayerReactState.Invincible, endFlag: false);
        _canMove = !isTuto;
        // Without the blink there is no wait, and the hero can be hurt as soon as the entrance is
        // over.
        if (blink)
        {
            yield return playerBody.WaitInvincible();
        }

        playerBody.SetPlayerReactState(PlayerBody.EPlayerReactState.Invincible, endFlag: true);
        playerBody.SetCanReact(true);
    }

    private IEnumerator<Wait> CFall()
    {
        playerBody.CutHitShort();
        Game.ZeroSpeed();
        playerBody.SetCanReact(false);
        PlayVoice("scream");
        playerBody.SetPlayerAnim(_fall);
        _canMove = false;
        // Gravity must be off while the tweens below move the same node.
        playerFoot.SetPauseFoot(true);
        // The foot normally has to travel 0.55 before it may land, but the hero is later let go
        // just 0.5 above the floor.
        playerFoot.CanLanding = true;
        // The heart is taken at once, but the answer, true when it was the last, is acted on after
        // the hero has sunk out of sight.
        var wasLastHeart = Game.DecreaseHp();
        yield return Wait.Seconds(0.5f);
        yield return Node.MoveY(-3 - GameRealSize.Y, 0.5f);

        if (wasLastHeart)
        {
            LeaveTheGame();
            playerBody.StopTransformations();
            Game.heroRelayUI.UpdateRelayIcon();
            Game.FillUpMapBottom();
            Game.ChangePlayer(initBlink: true, isTuto: false);
            yield break;
        }

        Game.ResumeSpeed();
        playerBody.SetPlayerAnim(_up);
        // Stops half a unit above the floor, so that the foot comes down by itself and goes
        // through a normal landing.
        yield return Node.MoveY(_bottomGroundYPos + 0.5f, 0.5f);

        Game.FillUpMapBottom();
        playerBody.BlinkHero();
        playerBody.SetPlayerAnim(_run);
        playerFoot.SetPauseFoot(false);
        _canMove = true;
        yield return Wait.Seconds(3);

        // The hero may have been knocked out during the 3 seconds, and contacts must then stay
        // off.
        playerBody.SetCanReact(!_isDie);
    }
}
