namespace Morvi.Module.HandsGuide.Scripts;

/// <summary>A hand that shows a gesture while its node is active. See <see cref="HandsGuideBuilder"/>.</summary>
public abstract class HandsGuide : Component
{
    public bool playOnWake = true;
    public bool loop = true;
    public float loopInterval = 3;
    public float startDelay = 1;

    /// <summary>Shapes the drag's whole loop, and the fades of the hold and the touch.</summary>
    public Func<float, float> animationCurve = static time => time;

    public required Node handle;
    public AudioClip? audioClip;

    private AudioSource? _audioSource;
    private Routine? _cPlayAuto;

    protected SpriteRenderer Hand => field ??= handle.FindBelow<SpriteRenderer>(includeInactive: true)!;

    protected virtual void StartHandGuide()
    {
        Log.Info("StartHandGuide");
        StopTween();
        StartTween();
    }

    protected virtual void StopHandGuide()
    {
        Log.Info("StopHandGuide");
        StopTween();
    }

    protected override void OnCreate()
    {
        if (audioClip != null)
        {
            _audioSource = Node.Add(new AudioSource { Clip = audioClip });
        }
    }

    protected override void OnEnable()
    {
        if (playOnWake)
        {
            StartTween();
        }
    }

    protected override void OnDisable() => StopTween();

    protected virtual void StartTween()
    {
        if (loop)
        {
            _cPlayAuto = StartRoutine(CPlayAuto());
        }
        else
        {
            PlayTweenOnce();
        }
    }

    protected virtual void StopTween()
    {
        _cPlayAuto?.Stop();
        this.KillTweens();
    }

    /// <summary>The endless run.</summary>
    protected abstract IEnumerator<Wait> CPlayAuto();

    protected abstract void PlayTweenOnce();

    protected void PlayClip() => _audioSource?.Play();

    /// <summary>A sequence that ends when the guide stops.</summary>
    protected Sequence Tagged() => new(this);

    /// <summary>A sequence that plays to its end even if the guide stops.</summary>
    protected Sequence Untagged() => new Sequence().DyingWith(this);
}
