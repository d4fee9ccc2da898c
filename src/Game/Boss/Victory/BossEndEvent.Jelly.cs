/*
 * Tosses small and middle jellies out of one spawn point onto two bundles of places, then sends
 * them all into the jelly counter. CSpawnJelly sets the pace, TossJelly makes each jelly and
 * collects it in _jellys, and CJellyInEvent empties the screen from that list.
 */
using Quorvan.Scripts.Item;

namespace Quorvan.Scripts.BossMap.Boss;

// The shower of jelly out of the beaten boss.
public sealed partial class BossEndEvent
{
    public required Node jellySpawnPoint;
    public required Node jellysTargetPoint;
    public required Node jellyPointsBundle;
    public required Node jellyMiddlePointsBundle;
    public required Template<ItemBase> jellyPref;

    private const float JellyFlightSeconds = 0.4f;

    /// <summary>What the shower is worth, by difficulty index.</summary>
    private static readonly int[] _bossJellyNum = [1000, 5000, 10000, 10000, 10000, 10000, 10000];

    private List<ItemBase> _jellys = [];

    private IEnumerator<Wait> CSpawnJelly()
    {
        Sounds.Play("boss_star_package");
        foreach (var place in jellyPointsBundle.Children)
        {
            TossJelly(place, ItemBase.EItemType.JellySmall).SetJellyRandomView();
        }

        foreach (var (index, place) in jellyMiddlePointsBundle.Children.Index())
        {
            TossJelly(place, ItemBase.EItemType.JellyMiddle).SetMiddleJellyView(index);
        }

        yield return Wait.Seconds(1.5f);
        // The amount comes from the table alone, not from the number of jellies tossed. The index
        // must lie between 0 and 6.
        Game.jellyUI.UpdateJellyWithCountingAnim(_bossJellyNum[Game.testEndingIndex], 0.5f);
        CJellyInEvent();
    }

    private ItemBase TossJelly(Node place, ItemBase.EItemType size)
    {
        // The jelly becomes a child of its place, so a local jump to zero lands it exactly there.
        // The 0.3 second hop is over well before the 1.5 second pause in CSpawnJelly ends.
        var jelly = jellyPref.Instantiate(jellySpawnPoint.Position, place);
        (jelly.myItemType, jelly.startToSet) = (size, false);
        jelly.Node.LocalJump(Vector2.Zero, height: 1, jumps: 1, 0.3f);
        _jellys.Add(jelly);
        return jelly;
    }

    private void CJellyInEvent()
    {
        Sounds.Play("boss_1_converter_star_move");
        CalculateUtil.ShuffleList(ref _jellys);
        foreach (var jelly in _jellys)
        {
            // Above the display, yet below the converter's front layer at Hud + 10, so the
            // machine's front covers it.
            jelly.SetItemOrder(Order.Hud + 2);
            jelly.Node.FlyIntoCounter(jellysTargetPoint, height: 2, JellyFlightSeconds);
        }
    }
}
