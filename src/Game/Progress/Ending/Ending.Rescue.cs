namespace Quorvan.Scripts.Ending;

// The ending in which a hero is freed from the cage.
public sealed partial class Ending
{
    /// <summary>A child for each world, whose children are the prisoner, the cage and its door.</summary>
    public required Node rescueHeroParent;

    public required Node rescueHeroLandingPosParent;
    public required Template<Particles> breakParticle;

    private const string _land = "land";
    private const string _break = "break";
    private const string _out = "out";
    private const int RescuerOrder = 10;
    private const float SecondsToBlow = 0.4f;

    /// <summary>Who comes to the rescue, by the size of the party. The first one breaks the door.</summary>
    private readonly int[][] _heroRecueOrder = [[0], [1, 0], [2, 0, 1]];

    // By the ending's index: how many cheer, and the number of the prisoner's line.
    private readonly int[] _heroRescueJoyNum = [0, 2, 0, 3, 0, 4];
    private readonly int[] _heroThanksIndex = [0, 85, 0, 86, 0, 87];

    private readonly List<Rig> _rescueHeroSkelAnims = [];
    private Rig _prisonHeroSkelAnim = null!;
    private Node _breakDoor = null!;

    /// <summary>Shows the world's cage.</summary>
    public void CheckHeroRescue()
    {
        var prison = rescueHeroParent.Children[WorldIndex];
        prison.Active = true;
        (_prisonHeroSkelAnim, _breakDoor) = (prison.Children[0].Get<Rig>(), prison.Children[2]);
    }

    private IEnumerator<Wait> CSetHeroRescueSequence(int index)
    {
        // The developers' buttons can bring a party that is larger than any rescue expects.
        var party = _heroRecueOrder[Math.Min(PartySize, _heroRecueOrder.Length) - 1];
        yield return FlyRescuersIn(party.Take((int)Game.currMapKind / 2));
        SetHeroSkelAnimList(_rescueHeroSkelAnims, _shooting + _land, loop: true);
        AddHeroSkelAnimList(_rescueHeroSkelAnims, _shooting + _idle, loop: true);

        _rescueHeroSkelAnims[0].Play(_shooting + _break);
        _rescueHeroSkelAnims[0].Queue(_shooting + _idle, loop: true);
        yield return Wait.Seconds(SecondsToBlow);

        Sounds.Play($"end_1_{((EHeroKind)party[0]).Key}_crash");
        Sounds.Play("end_1_door_crash");
        breakParticle.Instantiate(_breakDoor.Position);
        _prisonHeroSkelAnim.Play(_shooting + _idle, loop: true);
        yield return UISetter.RotateWithMove(_breakDoor, 2 * GameRealSize, 0.5f);

        var prisoner = _prisonHeroSkelAnim;
        prisoner.Order = RescuerOrder - 1;
        prisoner.Play(_shooting + _out, loop: true);
        yield return prisoner.Node.LocalMoveX(prisoner.Node.LocalX - 1, 0.5f);

        prisoner.Play(_shooting + _thank, loop: true);
        yield return Sounds.Say($"narr_quorvan_{_heroThanksIndex[index]}");

        PlayHeroJoySound(RescueJoy, _heroRescueJoyNum[index]);
        yield return Cheer([prisoner, .. _rescueHeroSkelAnims]);
        ReturnToMap();
    }

    private Tween? FlyRescuersIn(IEnumerable<int> kinds)
    {
        Sounds.Play("end_hero_zet");
        Tween? landing = null;
        foreach (var (kind, place) in kinds.Zip(rescueHeroLandingPosParent.Children))
        {
            var hero = SpawnHero(kind, place, RescuerOrder);
            _rescueHeroSkelAnims.Add(hero);
            landing = hero.Node.LocalMove(-Vector2.UnitX, 1.5f);
        }

        return landing;
    }
}
