using Common;
using Quorvan.Scripts;
using Quorvan.Scripts.ContentSelect;
using Quorvan.Scripts.UpgradeShop;

namespace Quorvan.Workbench.Play.Pilots;

/// <summary>
/// Judges the game that it has come back from, and chooses the next world or ends the flight. A campaign goes to
/// the shop after every ending, and from the shop to the sticker book.
/// </summary>
internal sealed class WorldMapPilot : IPilot
{
    private const int MostSpoiltGames = 10;
    private const float SecondsToLook = 1.5f;

    private readonly Flight _flight;
    private readonly ContentSelectScene _map = Scenes.Find<ContentSelectScene>()!;
    private readonly string _cameFrom = GameData.Instance.preScene;
    private bool _hasLooked;

    public WorldMapPilot(Flight flight)
    {
        _flight = flight;
        if (_cameFrom is GameManager._Map or GameManager._Boss or GameManager._Ending && !Game.bJustOut)
        {
            JudgeResult();
        }
    }

    public int Progress => _hasLooked ? 1 : 0;

    private static GameManager Game => GameManager.Instance;

    private bool IsShopPointedOut => _map.touchGuideHand.Active && _map.upgradeShopBtn.Interactouble;

    public void Act(Hand hand)
    {
        if (!IsShopPointedOut && !_map.mapButtons.Exists(static button => button.userInput.Enabled))
        {
            return;
        }

        if (!_hasLooked)
        {
            _hasLooked = true;
            hand.Rest(SecondsToLook);
        }
        else if (_flight.GamesPlayed >= _flight.GamesAsked)
        {
            _flight.IsOver = true;
        }
        else if (IsShopPointedOut || (_flight.IsCampaign && _cameFrom == GameManager._Ending))
        {
            hand.Tap(_map.upgradeShopBtn.ScreenPoint, restSeconds: 1);
        }
        else if (_flight.IsCampaign && _cameFrom == ShopScene.Name)
        {
            hand.Tap(_map.stickerBookBtn.ScreenPoint, restSeconds: 1);
        }
        else
        {
            var index = Game.isHard ? (int)_flight.World - 1 : _map.mapIndex;
            hand.Tap(Hand.At(_map.mapButtons[index].Node.Position));
        }
    }

    private void JudgeResult()
    {
        var meant = _flight.Lose switch
        {
            Flight.Half.Run => GameManager._Map,
            Flight.Half.Boss => GameManager._Boss,
            _ => GameManager._Ending,
        };
        if (_cameFrom != meant && (!_flight.IsClumsy || ++_flight.GamesSpoilt > MostSpoiltGames))
        {
            throw new VerbException($"{Game.currMapKind} ended in '{_cameFrom}' and not in '{meant}'");
        }

        if (_map.GrantedSticker is { } sticker)
        {
            _flight.StickersWon.Add(sticker);
        }

        CheckSticker(isWin: _cameFrom == GameManager._Ending, isSpoilt: _cameFrom != meant);
        _flight.GamesPlayed += _cameFrom == meant ? 1 : 0;
    }

    /// <summary>
    /// A world's wins earn its stickers from the first on and its losses from the last down, until they meet. A
    /// stray tap may have started a game that the flight did not ask for, so every game counts. A game that
    /// clumsiness has spoilt may still have been won behind the cover on the way out, or lost.
    /// </summary>
    private void CheckSticker(bool isWin, bool isSpoilt)
    {
        var world = Game.currMapKind;
        var (wins, losses) = _flight.Results.GetValueOrDefault(world);
        var isLeft = wins + losses < ContentSelectScene.StickersPerWorld;
        var first = ContentSelectScene.FirstStickerOf(world);
        int? forWin = isLeft ? first + wins : null;
        int? forLoss = isLeft ? first + ContentSelectScene.StickersPerWorld - 1 - losses : null;
        if (isSpoilt && _map.GrantedSticker != null)
        {
            isWin = _map.GrantedSticker == forWin;
        }

        _flight.Results[world] = isWin ? (wins + 1, losses) : (wins, losses + 1);
        var expected = isWin ? forWin : forLoss;
        if (_map.GrantedSticker != expected)
        {
            var result = isWin ? $"winning {world} after {wins} wins" : $"losing {world} after {losses} losses";
            throw new VerbException($"{result} earned the sticker [{_map.GrantedSticker}] and not [{expected}]");
        }
    }
}
