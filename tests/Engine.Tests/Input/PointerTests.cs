/*
 * Tests that input arriving between two frames is spread over the following ones, and that
 * Platform.OpenUrl passes on web addresses only, as recorded in Host.Opened.
 */
namespace Morvi.Engine.Tests;

public sealed class PointerTests : GameTest
{
    [Fact]
    public void ASwipeWithinOneFrameIsSeenAsPressMoveAndRelease()
    {
        Pointer.Press(new Vector2(0, 10));
        Pointer.Move(new Vector2(0, 50));
        Pointer.Release(new Vector2(0, 90));

        // The query is lazy: the three steps run when ToList is called in the assertion, after the
        // whole swipe is queued.
        var frames = Enumerable.Range(0, 3).Select(_ =>
        {
            Host.Step();
            return (Pointer.WasPressed, Pointer.IsDown, Pointer.WasReleased, Pointer.Position.Y);
        });

        Assert.Equal([(true, true, false, 10f), (false, true, false, 90f), (false, false, true, 90f)], frames.ToList());
    }

    [Theory]
    [InlineData("https://example.com/terms", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("example.com; reboot", false)]
    public void OnlyWebAddressesAreOpened(string url, bool opens)
    {
        Platform.OpenUrl(url);

        Assert.Equal(opens, Host.Opened.Count == 1);
    }
}
