/*
 * Lays blocks whose cells are written out here, and runs the first run's lessons over them.
 * BuildStart chains the blocks, each through BuildFixed and BuildBlock, which moves
 * lastTileTransform on for the next. While _playTuto is set, StepTutorial measures the scroll and
 * OnTutorial opens a lesson: Teach stops the world and shows an overlay, whose release event calls
 * the matching End method to make the move and resume the speed.
 */
using Cell = (Quorvan.Scripts.TileType Tile, Quorvan.Scripts.CoinType Coin);

namespace Quorvan.Scripts.Map;

// The fixed blocks, and the tutorial that the very first run plays on them.
public sealed partial class MapBuilder
{
    public required Tutorial tutorialUp;
    public required Tutorial tutorialDown;

    private const int JumpLesson = 0;
    private const int DropLesson = 2;

    /// <summary>
    /// A Gap still makes a tile, of type Empty, while a null cell makes none. The top right cell of
    /// a block must not be null, because BuildBlock takes its tile as the anchor of the next block.
    /// </summary>
    private static readonly Cell Gap = (TileType.Empty, CoinType.Empty);
    private static readonly Cell Bare = (TileType.Ground, CoinType.Empty);
    private static readonly Cell Line = (TileType.Ground, CoinType.Type0);
    private static readonly Cell Rise = (TileType.Ground, CoinType.Type6);
    private static readonly Cell Drop = (TileType.Ground, CoinType.Type7);
    private static readonly Cell Hurdle = (TileType.FixJump, CoinType.Empty);
    private static readonly Cell Hanger = (TileType.Top, CoinType.Empty);

    /// <summary>The distance scrolled toward the next tutorial step, which is a tile away.</summary>
    private float _tileXIntervalCheck = 1.024f;

    private bool _playTuto;
    private int _tutoIndex;

    public void BuildJumpTutorialPlace(Node start) => BuildFixed(start, new Cell?[,]
    {
        { null, null, Gap },
        { Gap, Gap, Gap },
        { Gap, Gap, Line },
        { Line, Rise, Hurdle },
    });

    public void BuildDownTutorialPlace(Node start) => BuildFixed(start, new Cell?[,]
    {
        { Gap, Gap, Hanger },
        { Bare, Bare, Gap },
        { Line, Bare, Gap },
        { Bare, Drop, Line },
    });

    public void BuildEmptyTutorialPlace0(Node start) => BuildFixed(start, new Cell?[,]
    {
        { null, null, Gap },
        { Gap, Gap, Gap },
        { Gap, Gap, Gap },
        { Line, Line, Rise },
    });

    public void BuildEmptyTutorialPlace1(Node start) => BuildFixed(start, new Cell?[,]
    {
        { null, null, Gap },
        { Gap, Gap, Gap },
        { Line, Gap, Gap },
        { Bare, Drop, Line },
    });

    public void BuildStartEmptyPlace(Node start) => BuildFixed(start, new Cell?[,]
    {
        { null, null, Gap },
        { Bare, Bare, Bare },
        { Bare, Bare, Bare },
        { Bare, Bare, Bare },
    });

    public void BuildEmptyPlace(Node start) => BuildFixed(start, new Cell?[,]
    {
        { null, null, Gap },
        { null, null, null },
        { null, null, null },
        { Bare, Bare, Bare },
    });

    public void OnTutorial(int index)
    {
        // Steps 0 and 2 teach; the others pass without a lesson.
        if (index == JumpLesson)
        {
            Teach("narr_quorvan_34", tutorialUp, EndUpTutorial);
        }
        else if (index == DropLesson)
        {
            Teach("narr_quorvan_89", tutorialDown, EndDownTutorial);
        }
    }

    public void EndUpTutorial()
    {
        Game.currPlayer.Up();
        tutorialUp.DeActiveTutorial();
        Game.ResumeSpeed();
    }

    public void EndDownTutorial()
    {
        Game.currPlayer.Down();
        // The drop is the last lesson, so the player's tutorial state ends here and not in
        // EndUpTutorial.
        Game.currPlayer.isTuto = false;
        Game.currPlayer.SetCanMove(true);
        tutorialDown.DeActiveTutorial();
        Game.ResumeSpeed();
    }

    private static void Teach(string narration, Tutorial overlay, Action onTried)
    {
        Sounds.Play(narration);
        Game.ZeroSpeed();
        overlay.releaseEvent.Add(onTried);
        overlay.Node.Active = true;
    }

    private void BuildStart()
    {
        Action<Node>[] blocks = _playTuto
            ? [BuildJumpTutorialPlace, BuildDownTutorialPlace, BuildEmptyTutorialPlace0, BuildEmptyTutorialPlace1]
            : [BuildStartEmptyPlace, BuildStartEmptyPlace];
        // The lambda reads lastTileTransform anew for each block, so each starts where the one
        // before it ended.
        Array.ForEach(blocks, build => build(lastTileTransform));
        BuildStartEmptyPlace(lastTileTransform);
    }

    private void StepTutorial()
    {
        // The sum starts at 1.024, so step 0 comes once the scroll passes 1.536 (2.56 - 1.024),
        // and each later step after more than another 2.56.
        _tileXIntervalCheck += _playTuto ? Game.ScrollStep : 0;
        if (_tileXIntervalCheck > TileXInterval)
        {
            _tileXIntervalCheck = 0;
            OnTutorial(_tutoIndex++);
        }
    }

    /// <summary>
    /// The array needs four rows of three cells, top lane first. Being harmless, its hurdles and
    /// hangers get SetCanReact(false).
    /// </summary>
    private void BuildFixed(Node start, Cell?[,] cells) =>
        BuildBlock(start, (row, column) => cells[row, column], harmless: true);
}
