namespace Morvi.Engine;

/// <summary>When one kind of particle is born and how it lives, in units, seconds and degrees anticlockwise.</summary>
internal sealed record Emitter
{
    private static readonly RigTimeline Unchanging = new(0, [new RigKey(0, Vector3.One, null)], false);

    private static readonly RigTimeline FadingOut =
        new(0, [new RigKey(0.7f, Vector3.One, null), new RigKey(1, Vector3.Zero, Ease.InOutSine)], false);

    public Sprite[] Pictures { get; set; } = [];
    public (int Count, float Time)[] Bursts { get; set; } = [];
    public float Rate { get; set; }
    public float Duration { get; set; } = 1;
    public float Delay { get; set; }
    public Vector2 Center { get; set; }
    public EmitterShape Shape { get; set; }
    public Vector2 Extents { get; set; }

    /// <summary>Without one, particles head away from the centre.</summary>
    public Spread? Direction { get; set; }

    public Spread Speed { get; set; }
    public Spread Life { get; set; } = new(1, 1);
    public Spread Size { get; set; } = new(1, 1);
    public Spread Rotation { get; set; }
    public Spread Spin { get; set; }
    public bool AlignsWithFlight { get; set; }
    public Vector2 Gravity { get; set; }
    public float Drag { get; set; }
    public (float Reach, float Hertz) Sway { get; set; }
    public Color[] Colors { get; set; } = [Color.White];
    public RigTimeline Growth { get; set; } = Unchanging;
    public RigTimeline Alpha { get; set; } = FadingOut;
    public RigTimeline Tint { get; set; } = Unchanging;
    public bool StaysInWorld { get; set; }
    public bool IsAdditive { get; set; }

    /// <summary>The seconds from the start to the last birth of the first pass.</summary>
    public float LastBirth => Delay + (Rate > 0 ? Duration : LastBurst);

    public float Length => LastBirth + Life.Max;

    private float LastBurst
    {
        get
        {
            var last = 0f;
            foreach (var burst in Bursts)
            {
                last = MathF.Max(last, burst.Time);
            }

            return last;
        }
    }
}
