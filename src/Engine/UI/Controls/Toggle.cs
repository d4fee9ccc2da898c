namespace Morvi.Engine;

/// <summary>A checkbox.</summary>
public sealed class Toggle : Control
{
    /// <summary>Shown while it is on.</summary>
    public required Node Mark { get; init; }

    /// <summary>Raised by every change, whether a click made it or the code.</summary>
    public Signal<bool> Changed { get; } = new();

    public bool IsOn
    {
        get => Mark.Active;
        set
        {
            if (Mark.Active != value)
            {
                Mark.Active = value;
                Changed.Raise(value);
            }
        }
    }

    protected override void Click(PointerEvent pointer) => IsOn = !IsOn;
}
