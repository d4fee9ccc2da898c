namespace Morvi.Engine;

/// <summary>Overlap tests and falling bodies, in fixed steps of game time.</summary>
public static class Physics
{
    public const float StepSeconds = 0.02f;
    public const float Gravity = 9.81f;

    private static readonly List<Collider> Tracked = [];
    private static readonly List<Body> Bodies = [];
    private static readonly List<Rect> Ground = [];
    private static Contacts _contacts = new();
    private static float _secondsOwed;

    static Physics() => Statics.OnReset(() =>
    {
        Tracked.Clear();
        Bodies.Clear();
        (_contacts, _secondsOwed, ShowColliders) = (new Contacts(), 0, false);
    });

    /// <summary>Draws the outline of every collider in play over the frame.</summary>
    public static bool ShowColliders { get; set; }

    /// <summary>The colliders that are in play, oldest first.</summary>
    public static IEnumerable<Collider> Colliders => Tracked.Where(static collider => collider.IsInPlay);

    internal static void Track(Collider collider)
    {
        if (!collider.IsTracked)
        {
            collider.IsTracked = true;
            Tracked.Add(collider);
        }
    }

    internal static void Track(Body body) => Bodies.Add(body);

    internal static void Untrack(Body body) => Bodies.Remove(body);

    /// <summary>Makes the steps that are due, then leaves each falling body where it is to be drawn.</summary>
    internal static void Update()
    {
        if (Time.Delta <= 0)
        {
            return;
        }

        ShowBodiesAt(1);
        for (_secondsOwed += Time.Delta; _secondsOwed >= StepSeconds; _secondsOwed -= StepSeconds)
        {
            Step();
        }

        ShowBodiesAt(_secondsOwed / StepSeconds);
    }

    private static void Step()
    {
        Tracked.RemoveAll(static collider => !(collider.IsTracked = collider.IsLive));
        Ground.Clear();
        foreach (var collider in Tracked)
        {
            if (collider is { IsTrigger: false, IsInPlay: true, Body: null or { IsKinematic: true } })
            {
                Ground.Add(collider.Bounds);
            }
        }

        foreach (var body in Bodies)
        {
            if (body.IsFalling)
            {
                body.Step(Ground);
            }
        }

        _contacts.Update(Tracked);
    }

    private static void ShowBodiesAt(float fraction)
    {
        foreach (var body in Bodies)
        {
            if (body.IsFalling)
            {
                body.ShowAt(fraction);
            }
        }
    }
}
