/*
 * Switches the run in and out of bonus mode as the player's collider crosses a tunnel door.
 * MapBuilder instantiates a piece and at once calls SetTunnelSprite, which names the sprites after
 * the current world and stores whether this is the front door. The trigger handlers read that
 * flag: entering a front door stops the gauge and sets the tunnel speed, and leaving a piece that
 * is not one undoes both.
 */
namespace Quorvan.Scripts.Map;

/// <summary>A piece of the bonus tunnel. Between its two doors the world is faster and the gauge rests.</summary>
public sealed class BonusTunnel : Scroller
{
    public SpriteRenderer? tunnelBackSr;
    public SpriteRenderer? tunnelDoorFront;
    public SpriteRenderer? tunnelDoorMiddle;

    private bool _isFrontDoor;

    public void SetTunnelSprite(int tunnelBackIndex, bool isFrontDoor)
    {
        _isFrontDoor = isFrontDoor;
        UISetter.SetSprite(tunnelBackSr, Game.currAtlas, $"{Game.currMapKindStr}_tunnel_back_{tunnelBackIndex}");
        UISetter.SetSprite(tunnelDoorFront, Game.currAtlas, $"{Game.currMapKindStr}_tunnel_front");
        UISetter.SetSprite(tunnelDoorMiddle, Game.currAtlas, $"{Game.currMapKindStr}_tunnel_middle");
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Is(Tags.Player) && _isFrontDoor)
        {
            FirebaseManager.Instance.SessionNoneCheckTimeStart(Game.ContentName($"_Bonus_{Game.currStageKindStr}"));
            Game.updateGauge = false;
            Game.SetEntireSpeedToInTunnel();
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!other.Is(Tags.Player))
        {
            return;
        }

        // The first two worlds keep one tune for the whole run.
        if (Game.currMapKind is not (EMapKind.City or EMapKind.Ocean))
        {
            Sounds.Play($"bgm_{Game.StagePrefix}");
        }

        // The way out is made from the same template as the front door, but with the flag false.
        if (!_isFrontDoor)
        {
            FirebaseManager.Instance.SessionNoneCheckTimeStart(Game.ContentName($"_Run_{Game.currStageKindStr}"));
            Game.updateGauge = true;
            Game.ResumeTunnelSpeed();
        }
    }
}
