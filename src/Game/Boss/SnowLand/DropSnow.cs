/*
 * Runs one falling piece of the snow attack: InitDropSnow picks its look and stores its speed and
 * end height, and PlayDropSnow, which needs those values, then drops it and retires it at the end.
 */
namespace Quorvan.Scripts.BossMap.Boss.SnowLand;

/// <summary>A lump of snow, or a villain, that waits above the screen and falls down its column.</summary>
public sealed class DropSnow : BossAtkBase
{
    public required Rig fallVillainSkelAnim;
    public required SpriteRenderer snowSr;

    private static readonly string[] _villainSkinNames = ["cave", "mountain", "village"];

    private float _targetY;
    private float _dropSpeed;
    private bool _isRabbit;

    public void InitDropSnow(float speed)
    {
        _dropSpeed = speed;
        _targetY = -(GameRealSize.Y + 4);
        // Range leaves out its upper bound, so this draws 0 or 1: an even chance of villain or
        // lump.
        _isRabbit = Chance.Range(0, 2) == 0;
        fallVillainSkelAnim.Node.Active = _isRabbit;
        snowSr.Node.Active = !_isRabbit;
        if (_isRabbit)
        {
            fallVillainSkelAnim.Skin = Chance.Pick(_villainSkinNames);
        }
    }

    public void PlayDropSnow()
    {
        if (_isRabbit)
        {
            Sounds.Play("boss_snowland_rush_rabbit");
        }

        Sounds.Play("boss_snowland_rush_drop");
        Node.MoveY(_targetY, _dropSpeed).AtSpeed().Linear().OnComplete(DeActiveAtk);
    }
}
