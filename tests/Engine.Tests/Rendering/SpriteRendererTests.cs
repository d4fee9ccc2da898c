/*
 * Draws frames and reads pixel colours back to check how a SpriteRenderer places, tints, tiles and
 * masks its picture, and how a Rig draws its slots. Show adds a picture at the world origin, the
 * test changes its properties, and At maps a world point through the main camera to the screen and
 * samples the colour there. The constructor adds that camera with a green background, so Green in
 * an expectation means that nothing was drawn at that point.
 */
using SkiaSharp;

namespace Morvi.Engine.Tests;

public sealed class SpriteRendererTests : GameTest
{
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Green = new(0, 1, 0);
    private static readonly Color Blue = new(0, 0, 1);

    /// <summary>
    /// The 100 units of the view box come out as one world unit. Red shows only as a band 20 units
    /// wide along the left and top, so a picture that is mirrored or upside down gives other
    /// colours.
    /// </summary>
    private readonly Sheet _sheet = TestArt.Sheet(TestArt.Shapes + """
        <symbol id="frame" viewBox="-50 -50 100 100" data-slice="20 20 20 20">
          <path fill="#f00" d="M-50-50h100v100h-100z"/><path fill="#00f" d="M-30-30h80v80h-80z"/>
        </symbol>
        """);

    public SpriteRendererTests() => Scenes.Root.AddChild("camera").Add(new Camera { Background = Green });

    [Fact]
    public void APictureIsUprightAndStretchesSlicesTilesAndFlips()
    {
        var renderer = Show("frame");
        Assert.Equal([Red, Red, Blue], [At(0, 0.4f), At(-0.4f, 0), At(0.4f, -0.4f)]);

        // The picture now spans x from -2 to 2 and y from -1 to 1, but its sliced border stays 0.2
        // wide. Red must end at x = -1.8 and y = 0.8, and the samples lie 0.05 to either side.
        renderer.Size = new Vector2(4, 2);
        Assert.Equal([Red, Blue, Red, Blue], [At(-1.85f, 0), At(-1.75f, 0), At(0, 0.85f), At(0, 0.75f)]);

        renderer.FlipX = true;
        Assert.Equal([Blue, Red], [At(-1.85f, 0), At(1.85f, 0)]);

        (renderer.FlipX, renderer.IsTiled) = (false, true);
        // Tiles are one unit wide, so a new one starts at x = 1: 1.1 is in its red band, 1.5 in
        // its blue part, and 2.1 lies beyond the edge at 2.
        Assert.Equal([Red, Blue, Green], [At(1.1f, 0.5f), At(1.5f, 0.5f), At(2.1f, 0.5f)]);
    }

    [Fact]
    public void TilesThatMeetBetweenPixelsShowNoSeam()
    {
        // The centres are one unit apart and the midpoint between them is x = 0.005, so the
        // samples fall on both sides of a joint that is not on a whole hundredth.
        Show("red").Node.X = -0.495f;
        Show("red").Node.X = 0.505f;

        Assert.All([-0.01f, 0, 0.01f], x => Assert.Equal(Red, At(x, 0)));
    }

    [Fact]
    public void TheLightTintDyesAndTheDarkTintLiftsBlack()
    {
        var renderer = Show("red");
        renderer.Color = Blue;
        Assert.Equal(Color.Black, At(0, 0));

        (renderer.Color, renderer.DarkColor) = (Color.White, Blue);
        // The dark colour comes in where the picture lacks a channel: red (1, 0, 0) keeps its 1,
        // and its empty blue channel is lifted to 1, which gives (1, 0, 1).
        Assert.Equal(new Color(1, 0, 1), At(0, 0));

        // Adding (1, 0, 1) to the green background (0, 1, 0) fills the three channels, hence
        // white.
        renderer.IsAdditive = true;
        Assert.Equal(Color.White, At(0, 0));
    }

    [Fact]
    public void AMaskShowsWhatIsInsideOrOutsideIt()
    {
        var renderer = Show("red");
        var left = Scenes.Root.AddChild("left", -0.7f, 0).Add(new SpriteMask { Sprite = _sheet["blue"] });
        Scenes.Root.AddChild("right", 0.7f, 0).Add(new SpriteMask { Sprite = _sheet["blue"] });

        renderer.Masking = Masking.Inside;
        Assert.Equal([Red, Green, Red, Green], Across());

        // With no Mask named, both masks count. Naming one makes the renderer ignore the other, so
        // 0.4 loses its red.
        renderer.Mask = left;
        Assert.Equal([Red, Green, Green, Green], Across());

        renderer.Masking = Masking.Outside;
        Assert.Equal([Green, Red, Red, Green], Across());

        // An inactive mask cuts nothing, and the renderer does not fall back to the right-hand
        // mask: 0.4 stays red.
        left.Node.Active = false;
        Assert.Equal([Red, Red, Red, Green], Across());

        Color[] Across() => [At(-0.4f, 0), At(0, 0), At(0.4f, 0), At(0.8f, 0)];
    }

    [Theory]
    [InlineData(Masking.Inside)]
    [InlineData(Masking.Outside)]
    public void APictureUnderItsOwnMaskIsCutAsAmongMany(Masking masking)
    {
        var sheet = TestArt.Sheet("""
            <symbol id="dot" viewBox="-50 -50 100 100"><circle r="40" fill="#fff" fill-opacity="0.8"/></symbol>
            """);
        var renderer = Show("frame");
        (renderer.Masking, renderer.FlipX) = (masking, true);
        var dot = Scenes.Root.AddChild("dot", 0.3f, 0.2f).Add(new SpriteMask { Sprite = sheet["dot"] });
        (dot.Node.Scale, dot.Node.Rotation) = (new Vector2(1.3f, 0.7f), -35);
        renderer.Mask = dot;
        var alone = Frame();

        // With a second mask, far away, the picture is cut through layers.
        Scenes.Root.AddChild("far", 50, 0).Add(new SpriteMask { Sprite = sheet["dot"] });
        renderer.Mask = null;
        var amongMany = Frame();

        // Zip stops at the shorter sequence, so the lengths must be compared first.
        Assert.Equal(amongMany.Length, alone.Length);
        Assert.Equal(0, amongMany.Zip(alone).Count(pair => Math.Abs(pair.First - pair.Second) > 2));
        // Proves that the mask's partial opacity reached the frame: at 0.8, red over green gives
        // bytes of 204 and 51. Two frames without such blending could agree and show little.
        Assert.Contains(alone, value => value is > 20 and < 235);

        static byte[] Frame()
        {
            using var bitmap = new SKBitmap(Display.Width, Display.Height);
            using var canvas = new SKCanvas(bitmap);
            FrameDrawer.Draw(canvas);
            return bitmap.Bytes;
        }
    }

    [Fact]
    public void ARigDrawsItsSlotsInOrderInItsSkinAndFadesAsOnePicture()
    {
        var data = TestArt.Rig("""
            bone root
            slot front root red
            slot back root blue before front
            skin plain
            skin bare
              red -
            """);
        var rig = Scenes.Root.AddChild("rig").Add(new Rig { Data = data });
        Assert.Equal(Red, At(0, 0));

        // The slots must be merged before fading. Faded one by one, red at 0.5 over blue at 0.5
        // would let 0.25 of blue through.
        rig.Alpha = 0.5f;
        Assert.Equal(0.5, At(0, 0).R, 0.01);
        Assert.Equal(0, At(0, 0).B);

        (rig.Alpha, rig.Skin) = (1, "bare");
        Assert.Equal(Blue, At(0, 0));
    }

    private SpriteRenderer Show(string name) =>
        Scenes.Root.AddChild(name).Add(new SpriteRenderer { Sprite = _sheet[name] });

    private Color At(float x, float y) => Host.ColorAt(Camera.Main!.WorldToScreen(new Vector2(x, y)));
}
