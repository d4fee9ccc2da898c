namespace Quorvan.Scripts.Map;

/// <summary>Once armed, fills its tile's hole as it comes into view, if holes are being filled then.</summary>
public sealed class WatchFillBottom : GameComponent
{
    public TileBase tileBase = null!;
    public required Body rigid2D;

    public void ActiveWatch()
    {
        // Off and on, so that a hole that is in view already is met anew.
        rigid2D.Simulated = false;
        rigid2D.Simulated = true;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.BelongsTo(Tags.AppearZone) && Game.FillUpBottom)
        {
            tileBase.FillUpTile();
        }
    }
}
