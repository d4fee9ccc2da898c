using Quorvan.Scripts;
using Quorvan.Scripts.BossMap;
using Quorvan.Scripts.BossMap.Boss;
using Quorvan.Scripts.Item;

namespace Quorvan.Workbench.Play.Pilots;

/// <summary>Fights any boss by what is on the screen: dodges, fetches items, aims, and works the converter.</summary>
internal sealed class BossPilot(Flight flight) : IPilot
{
    private const float QuickestReaction = 0.2f;
    private const float ThinkSeconds = 0.1f;
    private const float CloseEnough = 0.1f;
    private const int SpotsAcross = 20;
    private const int SpotsUp = 13;

    /// <summary>How far to either side of the hero an item still counts as near enough to touch.</summary>
    private const float ItemBerth = 1.5f;

    /// <summary>From the hero's feet, which follow the finger, to the middle of the body.</summary>
    private static readonly Vector2 ToMiddle = new(0, PlayerBossController._grabPointValue * FlyingHeroTemplates.Scale);

    private static readonly Vector2[] Spots =
    [
        .. from column in Enumerable.Range(0, SpotsAcross)
           from row in Enumerable.Range(0, SpotsUp)
           let share = new Vector2(column / (SpotsAcross - 1f), row / (SpotsUp - 1f))
           select PlayerBossController.Range.Min + share * PlayerBossController.Range.Size,
    ];

    private readonly Dangers _dangers = new(Math.Max(flight.Reaction, QuickestReaction));
    private Vector2 _goal;
    private double _thinksAt;
    private bool _isThere;

    public int Progress => HashCode.Combine(Boss.bossHpGauge.Hp, Game.currHp, Game.remainHeroCount, Game.coinPoint);

    private static GameManager Game => GameManager.Instance;

    private static BossManager Battle => Game.bossManager;

    private static BossBase Boss => Battle.currBossBase;

    private static PlayerBossController Hero => Game.currBossPlayer;

    private static Vector2 Middle => Hero.Node.Position + ToMiddle;

    public void Act(Hand hand)
    {
        if (Boss.IsBattleOver)
        {
            WorkConverter(hand);
        }
        else if (Battle.bossTutorial.Node.Active)
        {
            var guide = Battle.bossTutorial;
            hand.Drag(Hand.At(guide.handleStart.Position), Hand.At(guide.handleEnd.Position), frames: 10);
        }
        else
        {
            Fight(hand);
        }
    }

    private static void WorkConverter(Hand hand)
    {
        var button = Battle.bossEndEvent.jellyConvertEvent.convertOffBtn;
        if (button is { IsLive: true, Interactable: true })
        {
            hand.Rest(0.5f);
            hand.Tap(Hand.At(button.Node.Position));
        }
    }

    /// <summary>
    /// Lines up under or over the boss out of its height, then flies into it turned the other way, so that the shots
    /// go wide; stays clear of the items drifting by, and after each hit backs off to where it lined up.
    /// </summary>
    private static Vector2 ChooseLosingSpot()
    {
        var here = Middle;
        var body = Physics.Colliders.Where(collider => collider.Is(Tags.Boss) && collider.IsInPlay)
            .Select(collider => collider.Bounds)
            .OrderBy(bounds => Vector2.Distance(bounds.Center, here))
            .FirstOrDefault(Rect.Around(Boss.defaultBossPos, Vector2.Zero));
        var item = Scenes.FindAll<ItemBase>().Find(item =>
            item.Node.Get<Body>().Simulated && item.Node.X > here.X - ItemBerth && item.Node.X < here.X + 4 * ItemBerth);
        var range = PlayerBossController.Range;
        var clearY = body.Min.Y - range.Min.Y > range.Max.Y - body.Max.Y ? range.Min.Y : range.Max.Y;
        if (item != null)
        {
            return new Vector2(here.X, here.Y > item.Node.Y ? range.Max.Y : range.Min.Y);
        }

        var side = LosingSide(body.Center.X);
        var column = side < 0 ? body.Min.X + 0.4f : body.Max.X - 0.4f;
        var isLinedUp = Math.Abs(here.X - column) < 0.3f && body.Size != Vector2.Zero;
        return new Vector2(column, isLinedUp && Hero.CanBeHit ? body.Center.Y : clearY);
    }

    /// <summary>The way a losing hero faces: from the boss toward the nearer edge, where the shots hurt nothing.</summary>
    private static int LosingSide(float bossX) => Middle.X < bossX ? -1 : 1;

    /// <summary>What a spot is worth apart from its dangers: an item, or a clear shot from a safe distance.</summary>
    private static float Appeal(Vector2 spot, ItemBase? item)
    {
        var isTarget = Math.Abs(Boss.bossTopBody.X) < Boss.mapRealSize.X;
        var toBoss = Vector2.Abs((isTarget ? Boss.bossTopBody.Position : Boss.defaultBossPos) - spot);
        var aim = -Math.Max(0, toBoss.Y - 0.5f) - 0.4f * Math.Abs(toBoss.X - 6.5f);
        return item == null ? aim : aim - 4 * Math.Max(0, Math.Abs(item.Node.Y - spot.Y) - 0.6f);
    }

    private void Fight(Hand hand)
    {
        _dangers.Watch(Battle.warningGrid);
        if (!Hero.CanMove)
        {
            _thinksAt = 0;
            return;
        }

        if (Time.Now >= _thinksAt)
        {
            _thinksAt = Time.Now + ThinkSeconds;
            _goal = flight.Lose == Flight.Half.Boss ? ChooseLosingSpot() : ChooseSpot();
        }

        Steer(hand);
    }

    private Vector2 ChooseSpot()
    {
        var here = Middle;
        var item = Scenes.FindAll<ItemBase>().Find(item =>
            item.Node.Get<Body>().Simulated && item.Node.X > here.X && item.Node.X < here.X + 4);
        return Spots.MaxBy(spot =>
            Appeal(spot, item) - 0.3f * Vector2.Distance(here, spot) - _dangers.Along(here, spot, Hero.moveSpeed));
    }

    /// <summary>The hero stops short of the finger, and faces the side that it was last on.</summary>
    private void Steer(Hand hand)
    {
        var way = _goal - Middle;
        var isLosing = flight.Lose == Flight.Half.Boss;
        var side = isLosing ? LosingSide(Boss.bossTopBody.X) : Boss.bossTopBody.X > Hero.Node.X ? 1 : -1;
        var lead = Vector2.Zero;

        // Turning round takes a step: once there, that step is no reason to go back, or the hero would shake.
        var step = Hero.moveSpeed * Time.Delta;
        _isThere = way.Length() <= Math.Max(CloseEnough, step * 1.1f) + (_isThere ? 2 * step : 0);
        if (!_isThere)
        {
            lead = Vector2.Normalize(way) * (PlayerBossController.RestDistance + 0.1f);

            // Rising or dropping onto the boss without turning to it.
            if (isLosing && Math.Abs(way.X) < Math.Abs(way.Y) && Math.Sign(lead.X) != side)
            {
                lead.X = side * 0.05f;
            }
        }
        else if (Hero.FacesRight != side > 0)
        {
            lead = new Vector2(side * (PlayerBossController.RestDistance + 0.1f), 0);
        }

        hand.Hold(Vector2.Clamp(Hand.At(Hero.Node.Position + lead), Vector2.Zero, Display.Size));
    }
}
